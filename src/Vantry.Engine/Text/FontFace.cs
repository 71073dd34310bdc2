using SkiaSharp;

namespace Vantry.Engine;

/// <summary>One font file, opened when a character is first looked up in it.</summary>
internal sealed class FontFace(string path)
{
    // Large enough that the rasteriser's rounding does not show in the measurements.
    private const float MeasuringSize = 1024;

    /// <summary>From one baseline to the next, in ems.</summary>
    public float LineHeight => AtSize(MeasuringSize).Spacing / MeasuringSize;

    private SKFont Font => field ??= Open();

    /// <summary>The glyph of a character, or the face's box for missing ones.</summary>
    public Glyph GlyphOf(int codePoint)
    {
        var font = AtSize(MeasuringSize);
        var id = font.GetGlyph(codePoint);
        Span<float> advance = stackalloc float[1];
        font.GetGlyphWidths([id], advance, bounds: default);
        return new Glyph(this, id, advance[0] / MeasuringSize);
    }

    /// <summary>The face's one Skia font, valid until the next call.</summary>
    public SKFont AtSize(float size)
    {
        Font.Size = size;
        return Font;
    }

    // Unhinted outlines keep their proportions at every scale, so a layout holds for any window.
    private SKFont Open() =>
        new(SKTypeface.FromFile(path) ?? throw new FileNotFoundException($"There is no font at '{path}'.", path))
        {
            Edging = SKFontEdging.Antialias,
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
}
