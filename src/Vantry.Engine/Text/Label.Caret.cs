namespace Vantry.Engine;

public sealed partial class Label
{
    /// <summary>Where a caret stands before the character at an index of the text: no width, a line high.</summary>
    public Rect CaretRect(int textIndex)
    {
        var (lines, size) = (Arranged.Lines, Arranged.FontSize);
        var row = lines.Count - 1;
        while (row > 0 && _shaped.TextIndexOf(lines[row].Start) > textIndex)
            row--;

        var x = IndentOf(lines[row]);
        for (var i = lines[row].Start; i < _shaped.Count && _shaped[i].TextIndex < textIndex; i++)
            x += _shaped[i].Glyph.Advance * size;

        var height = LineBox * size;
        return new Rect(TopLeft + new Vector2(x, -(row * Pitch(size)) - height), new Vector2(0, height));
    }

    /// <summary>The index in the text of the caret position nearest to a point of the node's space.</summary>
    public int CaretIndexAt(Vector2 localPoint)
    {
        var (lines, size) = (Arranged.Lines, Arranged.FontSize);
        var offset = localPoint - TopLeft;
        var row = (int)MathF.Round((-offset.Y - (LineBox * size / 2)) / Pitch(size));
        var line = lines[Math.Clamp(row, 0, lines.Count - 1)];

        var remaining = (offset.X - IndentOf(line)) / size;
        var letter = line.Start;
        while (letter < line.End && remaining > _shaped[letter].Glyph.Advance / 2)
            remaining -= _shaped[letter++].Glyph.Advance;
        return _shaped.TextIndexOf(letter);
    }
}
