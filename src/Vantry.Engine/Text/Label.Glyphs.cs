using SkiaSharp;

namespace Vantry.Engine;

// A blob of the whole text is built anew at each change, which a clock would do every second. A live label keeps a
// blob for each glyph at each size instead, and draws them one by one; its few glyphs soon all have one.
public sealed partial class Label
{
    private const string Figures = "0123456789";

    private Dictionary<(Glyph Glyph, float Size), SKTextBlob>? _glyphBlobs;

    private void DrawGlyphs(Painter painter, Vector2 origin, Color color, float spread = 0)
    {
        if (!IsLive)
        {
            painter.DrawText(_blob!, origin, color, spread);
            return;
        }

        var size = _arrangement.FontSize;
        foreach (var (glyph, point) in Placed(_arrangement))
            painter.DrawText(GlyphBlob(glyph, size), origin + new Vector2(point.X, -point.Y), color, spread);
    }

    private SKTextBlob GlyphBlob(Glyph glyph, float size)
    {
        _glyphBlobs ??= [];
        if (_glyphBlobs.TryGetValue((glyph, size), out var blob))
            return blob;

        // A clock or a count reaches a figure it has not shown every few seconds, so all ten come with the first
        // glyph at a size, rather than one by one in frames that are otherwise steady.
        foreach (var figure in Figures)
        {
            if (ShownFont.GlyphOf(figure) is { IsMissing: false } figureGlyph)
                _ = BuildBlob(figureGlyph, size);
        }

        return BuildBlob(glyph, size);
    }

    private SKTextBlob BuildBlob(Glyph glyph, float size)
    {
        if (_glyphBlobs!.TryGetValue((glyph, size), out var blob))
            return blob;

        using var builder = new SKTextBlobBuilder();
        builder.AddPositionedRun([glyph.Id], glyph.Face.AtSize(size), [default]);
        return _glyphBlobs[(glyph, size)] = builder.Build() ?? throw new InvalidOperationException("A glyph made no blob.");
    }

    private void DropGlyphBlobs()
    {
        if (_glyphBlobs is null)
            return;

        foreach (var blob in _glyphBlobs.Values)
            blob.Dispose();
        _glyphBlobs = null;
    }
}
