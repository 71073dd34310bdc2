using SkiaSharp;

namespace Vantry.Engine;

public sealed partial class Painter
{
    private static readonly SKSamplingOptions s_sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <summary>Stretches a sprite over a rectangle.</summary>
    public void DrawSprite(Sprite sprite, Rect destination, Color tint)
    {
        if (sprite.Texture.Image is not { } image)
            return;

        var source = sprite.Source;
        _paint.Color = tint.ToSkia(Alpha);
        Canvas.DrawImage(
            image, SKRect.Create(source.X, source.Y, source.Width, source.Height), destination.ToSkia(), s_sampling, _paint);
    }
}
