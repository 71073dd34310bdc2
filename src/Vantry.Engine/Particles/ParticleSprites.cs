/*
 * Supplies the white pictures that ParticleSystem.Draw uses when an effect has no sprite of its
 * own. Of looks a shape up in a cache held per run; on a miss, Draw paints it on a square surface
 * and the result is kept. White leaves the colour to the tint that each particle is drawn with.
 */
using SkiaSharp;

namespace Vantry.Engine;

/// <summary>Draws each <see cref="ParticleShape"/> in white, when it is first needed.</summary>
internal static class ParticleSprites
{
    /// <summary>
    /// Pixels along each edge. Draw moves the origin to the centre, so outlines and radii must stay
    /// within -64 to 64.
    /// </summary>
    private const int Side = 128;
    private const string Sparkle = "M0,-62 Q7,-7 62,0 Q7,7 0,62 Q-7,7 -62,0 Q-7,-7 0,-62Z";
    private const string Star = "M0,-54 L16,-22 L51,-17 L26,8 L32,44 L0,27 L-32,44 L-26,8 L-51,-17 L-16,-22Z";

    private static readonly PerRun<Dictionary<ParticleShape, Sprite>> s_sprites = new(() => []);

    public static Sprite Of(ParticleShape shape) =>
        s_sprites.Value.TryGetValue(shape, out var sprite) ? sprite : s_sprites.Value[shape] = Draw(shape);

    private static Sprite Draw(ParticleShape shape)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
        var canvas = surface.Canvas;
        canvas.Translate(Side / 2, Side / 2);
        switch (shape)
        {
            case ParticleShape.Glow:
                DrawHalo(canvas, radius: 62);
                break;
            case ParticleShape.Sparkle:
                DrawHalo(canvas, radius: 40);
                DrawOutline(canvas, Sparkle, paint);
                break;
            // The stroke adds 7 outside the outline and rounds its corners: the top tip at -54
            // reaches -61.
            case ParticleShape.Star:
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 14);
                DrawOutline(canvas, Star, paint);
                break;
            case ParticleShape.Ring:
                (paint.Style, paint.StrokeWidth) = (SKPaintStyle.Stroke, 7);
                canvas.DrawCircle(0, 0, 58, paint);
                break;
            case ParticleShape.Slip:
                canvas.DrawRoundRect(-60, -36, 120, 72, 10, 10, paint);
                break;
            default:
                canvas.DrawCircle(0, 0, 62, paint);
                break;
        }

        // The snapshot is an image of its own, so it outlives the surface disposed on return.
        return new Sprite(shape.ToString(), new Texture(surface.Snapshot()));
    }

    private static void DrawOutline(SKCanvas canvas, string outline, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        canvas.DrawPath(path, paint);
    }

    private static void DrawHalo(SKCanvas canvas, float radius)
    {
        // Alphas at even steps from centre to rim, since no positions are given: at radius 62, 128
        // falls at 31 and 0 at 62, leaving no hard edge.
        byte[] falloff = [255, 215, 128, 40, 0];
        SKColor[] colors = [.. falloff.Select(SKColors.White.WithAlpha)];
        using var shader = SKShader.CreateRadialGradient(default, radius, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawCircle(0, 0, radius, paint);
    }
}
