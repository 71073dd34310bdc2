using SkiaSharp;

namespace Vantry.Engine;

public sealed partial class Painter
{
    // From this many texels, such as a town's ground or its buildings, a picture is kept only as sharp as the view
    // shows it: from afar, most of it would be texels that are never seen.
    private const float StreamedTexels = 512 * 512;

    /// <summary>Stretches a sprite over a rectangle.</summary>
    /// <param name="fill">The share of the width that is drawn, from the left; the rest is cut off.</param>
    public void DrawSprite(Sprite sprite, Rect area, Color color, Material material = Material.Plain, float fill = 1)
    {
        // Most of a large map is out of view, and need not even be decoded.
        if (Canvas.QuickReject(area.ToSkia()) || Cut(sprite, area.Size) is not { } part)
            return;

        // Upright edges stay hard, so that pictures laid side by side show no seam. Smoothing a turned one is costly,
        // and most pictures have nothing at their edge.
        var paint = PaintFor(color, material);
        paint.IsAntialias = _isTurned && part.ReachesEdge;
        var source = SKRect.Create(part.Image.Width * fill, part.Image.Height);
        Canvas.DrawImage(part.Image, source, (area with { Width = area.Width * fill }).ToSkia(), part.Sampling, paint);
    }

    /// <summary>Cuts a sprite's texels ahead of its drawing, which cuts them only once the sprite is in view.</summary>
    internal void Prepare(Sprite sprite, Rect area) => Cut(sprite, area.Size);

    /// <summary>Stretches a sprite between its borders, which shrink in proportion where they would not fit.</summary>
    /// <param name="fill">The share of the width that is drawn, from the left; it keeps both of its ends.</param>
    public void DrawSliced(Sprite sprite, Rect area, Color color, Material material = Material.Plain, float fill = 1)
    {
        var target = (area with { Width = area.Width * fill }).ToSkia();
        var border = sprite.Border;
        // Borders are drawn at their own size, but along an axis without them the whole sprite is stretched.
        var shown = new Vector2(
            border.Size.X > 0 ? sprite.NativeSize.X : target.Width,
            border.Size.Y > 0 ? sprite.NativeSize.Y : target.Height);
        if (target.Width <= 0 || target.Height <= 0 || Cut(sprite, shown) is not { } part)
            return;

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
                var source = new SKRect(
                    column.SourceStart * part.Scale.X,
                    row.SourceStart * part.Scale.Y,
                    column.SourceEnd * part.Scale.X,
                    row.SourceEnd * part.Scale.Y);
                var cell = new SKRect(column.Start, row.Start, column.End, row.End);
                Canvas.DrawImage(part.Image, source, cell, part.Sampling, paint);
            }
        }
    }

    /// <summary>Draws triangles cut from a sprite.</summary>
    internal void DrawMesh(Sprite sprite, Mesh mesh, Color color, Material material)
    {
        if (Cut(sprite, sprite.NativeSize) is not { } part || mesh.ToSkia(sprite.Source.Size) is not { } vertices)
            return;

        var paint = PaintFor(color, material);
        paint.Shader = part.Shader;
        Canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    // The sprite's texels, cut at the share of them that the screen can show: where it covers a local size now, and at
    // least as many as its own size shows at the closest view, which a node that is growing into view will reach. A
    // large picture in a view that zooms is cut for the drawing as it is instead, and follows it: at the closest view
    // too, which would otherwise decode it here and keep it whole when the view goes back.
    private TexturePart? Cut(Sprite sprite, Vector2 size)
    {
        var m = Canvas.TotalMatrix;
        var across = MathF.Sqrt((m.ScaleX * m.ScaleX) + (m.SkewY * m.SkewY)) * size.X / sprite.Source.Width;
        var down = MathF.Sqrt((m.SkewX * m.SkewX) + (m.ScaleY * m.ScaleY)) * size.Y / sprite.Source.Height;
        var shown = MathF.Max(across, down);
        if (_zooms && sprite.Source.Width * sprite.Source.Height >= StreamedTexels)
            return sprite.Texture.Part(sprite.Source, Uploads, shown, PartUse.Streamed);

        var share = MathF.Max(shown * _closeness, _unitPixels / sprite.Density);
        return sprite.Texture.Part(sprite.Source, Uploads, share);
    }

    private SKPaint PaintFor(Color color, Material material) =>
        _spritePaint.For(Shade(color), IsGrey && material == Material.Plain ? Material.Grey : material, Alpha);
}
