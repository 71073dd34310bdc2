using SkiaSharp;

namespace Vantry.Engine;

public sealed partial class Painter
{
    private static readonly SKSamplingOptions s_sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    private readonly SpritePaint _spritePaint = new();

    /// <summary>Stretches a sprite over a rectangle.</summary>
    /// <param name="fill">The share of the width that is drawn, from the left; the rest is cut off.</param>
    public void DrawSprite(Sprite sprite, Rect area, Color color, Material material = Material.Plain, float fill = 1)
    {
        if (sprite.Texture.Part(sprite.Source) is not { } image)
            return;

        // Upright edges stay hard, so that pictures laid side by side show no seam.
        var paint = PaintFor(color, material);
        paint.IsAntialias = _isTurned;
        var source = SKRect.Create(sprite.Source.Width * fill, sprite.Source.Height);
        Canvas.DrawImage(image, source, (area with { Width = area.Width * fill }).ToSkia(), s_sampling, paint);
    }

    /// <summary>Stretches a sprite between its borders, which shrink in proportion where they would not fit.</summary>
    /// <param name="fill">The share of the width that is drawn, from the left; it keeps both of its ends.</param>
    public void DrawSliced(Sprite sprite, Rect area, Color color, Material material = Material.Plain, float fill = 1)
    {
        var target = (area with { Width = area.Width * fill }).ToSkia();
        if (sprite.Texture.Part(sprite.Source) is not { } image || target.Width <= 0 || target.Height <= 0)
            return;

        var border = sprite.Border;
        var scale = Math.Min(1, Math.Min(area.Width / border.Size.X, area.Height / border.Size.Y));

        // A nearly empty gauge shows only the tips of its ends, and so stays inside its track.
        var tips = Math.Min(1, target.Width / (border.Size.X * scale));
        var (left, right) = (border.Left * tips, border.Right * tips);
        var sourceX = new Cuts(0, sprite.Source.Width, left, right, sprite.Density);
        var sourceY = new Cuts(0, sprite.Source.Height, border.Top, border.Bottom, sprite.Density);
        var targetX = new Cuts(target.Left, target.Right, left, right, scale);
        var targetY = new Cuts(target.Top, target.Bottom, border.Top, border.Bottom, scale);

        var paint = PaintFor(color, material);
        paint.IsAntialias = false;
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
            {
                var source = new SKRect(sourceX[column], sourceY[row], sourceX[column + 1], sourceY[row + 1]);
                var cell = new SKRect(targetX[column], targetY[row], targetX[column + 1], targetY[row + 1]);

                // Borders that meet leave no middle, so the line where they meet is stretched.
                source.Inflate(source.Width > 0 ? 0 : 0.25f, source.Height > 0 ? 0 : 0.25f);
                if (cell.Width > 0 && cell.Height > 0)
                    Canvas.DrawImage(image, source, cell, s_sampling, paint);
            }
        }
    }

    /// <summary>Draws triangles cut from a sprite.</summary>
    internal void DrawMesh(Sprite sprite, Mesh mesh, Color color, Material material)
    {
        if (sprite.Texture.IsDisposed || mesh.ToSkia(sprite.Source.Size) is not { } vertices)
            return;

        var paint = PaintFor(color, material);
        paint.Shader = sprite.Texture.ShaderOf(sprite.Source);
        Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    private SKPaint PaintFor(Color color, Material material) =>
        _spritePaint.For(Shade(color), IsGrey && material == Material.Plain ? Material.Grey : material, Alpha);

    /// <summary>The four lines that cut one axis into a border, a middle and a border.</summary>
    private readonly struct Cuts(float start, float end, float firstBorder, float lastBorder, float scale)
    {
        public float this[int index] => index switch
        {
            0 => start,
            1 => start + (firstBorder * scale),
            2 => Math.Max(end - (lastBorder * scale), this[1]),
            _ => end,
        };
    }
}
