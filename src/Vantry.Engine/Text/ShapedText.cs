using System.Globalization;
using System.Text;

namespace Vantry.Engine;

/// <summary>A text as the glyphs of a font, measured in ems so that it serves every font size.</summary>
internal sealed class ShapedText
{
    private const float BalancePrecision = 0.25f;

    private readonly List<Letter> _letters = [];
    // A copy of the text, so that one given as characters may be changed by its owner afterwards.
    private char[] _text = [];
    private int _length;
    private Font? _font;
    private (float MaxWidth, TextExtent Extent)? _lastMeasured;

    public int Count => _letters.Count;

    /// <summary>The width when only line feeds end lines.</summary>
    public float NaturalWidth { get; private set; }

    public bool HasMissingGlyphs =>
        _letters.Exists(static letter => letter is { IsDrawn: true, Glyph.IsMissing: true });

    public Letter this[int index] => _letters[index];

    /// <summary>Takes on a text and a font; costs nothing when they are the present ones.</summary>
    public void Shape(ReadOnlySpan<char> text, Font font)
    {
        if (font == _font && text.SequenceEqual(_text.AsSpan(0, _length)))
            return;

        if (text.Length > _text.Length)
            _text = new char[text.Length];
        text.CopyTo(_text);

        _letters.Clear();
        for (int index = 0, length; index < text.Length; index += length)
        {
            Rune.DecodeFromUtf16(text[index..], out var rune, out length);
            var canStartLine = index > 0 && LineBreakRules.CanBreakBetween(text[index - 1], text[index]);
            var isDrawn = !Rune.IsControl(rune) && Rune.GetUnicodeCategory(rune) != UnicodeCategory.Format;
            _letters.Add(new Letter(index, isDrawn ? font.GlyphOf(rune.Value) : default, isDrawn, canStartLine));
        }

        (_length, _font, _lastMeasured) = (text.Length, font, null);
        NaturalWidth = Measure(float.PositiveInfinity).Width;
    }

    /// <summary>The place in the string of a letter, or of the end.</summary>
    public int TextIndexOf(int letter) => letter < Count ? _letters[letter].TextIndex : _length;

    public TextExtent Measure(float maxWidth)
    {
        if (_lastMeasured is { } last && last.MaxWidth == maxWidth)
            return last.Extent;

        TextExtent extent = default;
        for (var start = 0; start <= Count;)
        {
            var line = LineFrom(start, maxWidth);
            extent = new TextExtent(
                Math.Max(extent.Width, line.Width), extent.LineCount + 1, extent.SplitsWord || line.SplitsWord);
            start = line.Next;
        }

        _lastMeasured = (maxWidth, extent);
        return extent;
    }

    /// <summary>The narrowest width that needs no more lines than a given one, so that they come out alike.</summary>
    public float Balance(float maxWidth)
    {
        var lineCount = Measure(maxWidth).LineCount;
        if (lineCount == 1)
            return maxWidth;

        var (tooNarrow, enough) = (0f, Math.Min(maxWidth, NaturalWidth));
        while (enough - tooNarrow > BalancePrecision)
        {
            var middle = (tooNarrow + enough) / 2;
            if (Measure(middle) is { SplitsWord: false } extent && extent.LineCount == lineCount)
                enough = middle;
            else
                tooNarrow = middle;
        }

        return enough;
    }

    /// <summary>The longest line that starts at a letter and fits a width. It holds at least one letter.</summary>
    public TextLine LineFrom(int start, float maxWidth)
    {
        TextLine? atLastBreak = null;
        var width = 0f;

        // Spaces before a break hang outside the line.
        var (inkEnd, inkWidth) = (start, 0f);
        for (var i = start; i < Count; i++)
        {
            var letter = _letters[i];
            var character = _text[letter.TextIndex];
            if (character == '\n')
                return new TextLine(start, inkEnd, i + 1, inkWidth);

            if (letter.CanStartLine && inkEnd > start)
                atLastBreak = new TextLine(start, inkEnd, i, inkWidth);

            width += letter.Glyph.Advance;
            if (LineBreakRules.IsSpace(character))
                continue;

            if (width > maxWidth && inkEnd > start)
                return atLastBreak ?? new TextLine(start, inkEnd, i, inkWidth, SplitsWord: true);

            (inkEnd, inkWidth) = (i + 1, width);
        }

        return new TextLine(start, Count, Count + 1, width > maxWidth ? inkWidth : width);
    }

    public readonly record struct Letter(int TextIndex, Glyph Glyph, bool IsDrawn, bool CanStartLine);
}
