/*
 * Draws ready-made glyphs at a point given y up, with the node's opacity and grey applied.
 */
using SkiaSharp;

namespace Vantry.Engine;

public sealed partial class Painter
{
    /// <summary>Draws glyphs, thickened on every side by <paramref name="spread"/>.</summary>
    internal void DrawText(SKTextBlob glyphs, Vector2 origin, Color color, float spread = 0)
    {
        _textPaint.Color = Shade(color).ToSkia(Alpha);
        _textPaint.Style = spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        // A stroke is centred on the outline, so only half its width thickens the glyph outwards.
        _textPaint.StrokeWidth = 2 * spread;
        Canvas.DrawText(glyphs, origin.X, -origin.Y, _textPaint);
    }
}
