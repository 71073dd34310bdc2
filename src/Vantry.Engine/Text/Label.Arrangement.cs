using SkiaSharp;

namespace Vantry.Engine;

// Fits the text to the rectangle. The work is redone only when something it depends on has changed.
public sealed partial class Label
{
    // In ems. Capitals and ideographs both sit in the middle of such a line, whichever font they come from.
    private const float LineBox = 1.2f;
    private const float Baseline = 0.96f;

    // In canvas units; keeps rounding from wrapping a text that was given exactly its preferred width.
    private const float Tolerance = 0.1f;

    private (int, Font, float, float, float, HorizontalAlignment, bool, Vector2) _arrangedFor;

    private Font ShownFont => Font ?? Font.Default;

    private ShapedText Shaped
    {
        get
        {
            _shaped.Shape(Characters, ShownFont);
            return _shaped;
        }
    }

    private Arrangement Arranged
    {
        get
        {
            // Measuring another text in between may have replaced the letters that the arrangement points to.
            _shaped.Shape(Characters, ShownFont);
            var box = this.RectNode.Size;
            var inputs = (_textVersion, ShownFont, FontSize, ShrinkLimit, LineSpacing, Alignment, Wraps, box);
            if (inputs != _arrangedFor)
            {
                Arrange(box);
                _arrangedFor = inputs;
            }

            return _arrangement;
        }
    }

    /// <summary>The glyphs, placed from <see cref="TopLeft"/>; null when none shows.</summary>
    private SKTextBlob? Blob
    {
        get
        {
            var arranged = Arranged;
            return _blob ??= BuildBlob(arranged);
        }
    }

    /// <summary>The corner of the block of lines, in the node's space.</summary>
    private Vector2 TopLeft
    {
        get
        {
            var rect = this.RectNode.Rect;
            var spare = rect.Height - HeightOf(_arrangement.Lines.Count, _arrangement.FontSize);
            return new Vector2(rect.X, rect.Max.Y - (spare * VerticalAlignment.Fraction));
        }
    }

    private float Pitch(float fontSize) => ShownFont.LineHeight * LineSpacing * fontSize;

    private float HeightOf(int lineCount, float fontSize) => (LineBox * fontSize) + ((lineCount - 1) * Pitch(fontSize));

    private float WrapWidth(float width, float fontSize) =>
        Wraps ? (width + Tolerance) / fontSize : float.PositiveInfinity;

    private float IndentOf(TextLine line) =>
        (this.RectNode.Size.X - (line.Width * _arrangement.FontSize)) * Alignment.Fraction;

    private bool Fits(float fontSize, Vector2 box)
    {
        var extent = Shaped.Measure(WrapWidth(box.X, fontSize));
        return !extent.SplitsWord
            && extent.Width * fontSize <= box.X + Tolerance
            && HeightOf(extent.LineCount, fontSize) <= box.Y + Tolerance;
    }

    private void Arrange(Vector2 box)
    {
        var size = FontSize;
        var smallest = Math.Max(FontSize * ShrinkLimit, 1);
        while (size > smallest && !Fits(size, box))
            size = Math.Max(size - 1, smallest);

        var maxWidth = WrapWidth(box.X, size);
        if (Wraps && Alignment == HorizontalAlignment.Center)
            maxWidth = Shaped.Balance(maxWidth);

        _arrangement.FontSize = size;
        _arrangement.Lines.Clear();
        for (var start = 0; start <= Shaped.Count; start = _arrangement.Lines[^1].Next)
            _arrangement.Lines.Add(_shaped.LineFrom(start, maxWidth));
        DropBlob();
    }

    private SKTextBlob? BuildBlob(Arrangement arranged)
    {
        using var builder = new SKTextBlobBuilder();
        var size = arranged.FontSize;

        // The builder joins neighbours of one face into one run.
        foreach (var (glyph, point) in Placed(arranged))
            builder.AddPositionedRun([glyph.Id], glyph.Face.AtSize(size), [new SKPoint(point.X, point.Y)]);

        return builder.Build();
    }

    private void DropBlob()
    {
        _blob?.Dispose();
        _blob = null;
    }

    private sealed class Arrangement
    {
        public float FontSize { get; set; }

        public List<TextLine> Lines { get; } = [];
    }
}
