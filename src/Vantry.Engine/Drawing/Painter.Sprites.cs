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
        // Most of a large map is out of view, and need not even be decoded.
        if (Canvas.QuickReject(area.ToSkia()) || sprite.Texture.Part(sprite.Source, Uploads) is not { } part)
            return;

        // Upright edges stay hard, so that pictures laid side by side show no seam. Smoothing a turned one is costly,
        // and most pictures have nothing at their edge.
        var paint = PaintFor(color, material);
        paint.IsAntialias = _isTurned && part.ReachesEdge;
        var source = SKRect.Create(sprite.Source.Width * fill, sprite.Source.Height);
        Canvas.DrawImage(part.Image, source, (area with { Width = area.Width * fill }).ToSkia(), s_sampling, paint);
    }

    /// <summary>Cuts a sprite's texels ahead of its drawing, which cuts them only once the sprite is in view.</summary>
    internal void Prepare(Sprite sprite) => sprite.Texture.Part(sprite.Source, Uploads);

    /// <summary>Stretches a sprite between its borders, which shrink in proportion where they would not fit.</summary>
    /// <param name="fill">The share of the width that is drawn, from the left; it keeps both of its ends.</param>
    public void DrawSliced(Sprite sprite, Rect area, Color color, Material material = Material.Plain, float fill = 1)
    {
        var target = (area with { Width = area.Width * fill }).ToSkia();
        if (sprite.Texture.Part(sprite.Source, Uploads) is not { } part || target.Width <= 0 || target.Height <= 0)
            return;

        var border = sprite.Border;
        var scale = Math.Min(1, Math.Min(area.Width / border.Size.X, area.Height / border.Size.Y));

        // A nearly empty gauge shows only the tips of its ends, and so stays inside its track.
        var tips = Math.Min(1, target.Width / (border.Size.X * scale));
        Span<Slice> columns = stackalloc Slice[Slice.MostOnAnAxis];
        Span<Slice> rows = stackalloc Slice[Slice.MostOnAnAxis];
        columns = new Slice(0, sprite.Source.Width, target.Left, target.Right)
            .Cut(border.Left * tips, border.Right * tips, sprite.Density, scale, columns);
        rows = new Slice(0, sprite.Source.Height, target.Top, target.Bottom)
            .Cut(border.Top, border.Bottom, sprite.Density, scale, rows);

        var paint = PaintFor(color, material);
        paint.IsAntialias = false;
        foreach (var row in rows)
        {
            foreach (var column in columns)
            {
                var source = new SKRect(column.SourceStart, row.SourceStart, column.SourceEnd, row.SourceEnd);
                var cell = new SKRect(column.Start, row.Start, column.End, row.End);
                Canvas.DrawImage(part.Image, source, cell, s_sampling, paint);
            }
        }
    }

    /// <summary>Draws triangles cut from a sprite.</summary>
    internal void DrawMesh(Sprite sprite, Mesh mesh, Color color, Material material)
    {
        if (sprite.Texture.Part(sprite.Source, Uploads) is not { } part || mesh.ToSkia(sprite.Source.Size) is not { } vertices)
            return;

        var paint = PaintFor(color, material);
        paint.Shader = part.Shader;
        Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    private SKPaint PaintFor(Color color, Material material) =>
        _spritePaint.For(Shade(color), IsGrey && material == Material.Plain ? Material.Grey : material, Alpha);
}
