using SkiaSharp;

namespace Vantry.ContentBuilder;

/// <summary>The soft patch under whatever stands, which each object stretches to its own foot.</summary>
internal static class ContactShadow
{
    public const float Radius = 32;

    /// <summary>The colour of every object's shadow where it is deepest.</summary>
    public static readonly SKColor Ink = new(0x70301808);

    public static Rect Bounds => Rect.FromCenter(Vector2.Zero, new Vector2(2 * Radius));

    public static void Draw(SKCanvas canvas)
    {
        using var fade = SKShader.CreateRadialGradient(
            SKPoint.Empty, Radius, [Ink, Ink, Ink.WithAlpha(0)], [0, 0.45f, 1], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        canvas.DrawCircle(SKPoint.Empty, Radius, paint);
    }
}
