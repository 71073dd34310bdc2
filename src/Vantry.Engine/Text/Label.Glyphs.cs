using SkiaSharp;

namespace Vantry.Engine;

// A blob of the whole text is built anew at each change, which a clock would do every second. A live label keeps a
// blob for each glyph at each size instead, and draws them one by one; its few glyphs soon all have one.
public sealed partial class Label
{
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
        if (!_glyphBlobs.TryGetValue((glyph, size), out var blob))
        {
            using var builder = new SKTextBlobBuilder();
            builder.AddPositionedRun([glyph.Id], glyph.Face.AtSize(size), [default]);
            _glyphBlobs[(glyph, size)] = blob = builder.Build() ?? throw new InvalidOperationException("A glyph made no blob.");
        }

        return blob;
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
