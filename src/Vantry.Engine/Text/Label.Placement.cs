namespace Vantry.Engine;

// Where each drawn glyph of an arrangement stands, walked without allocating, so that building the whole text's blob
// and drawing a live label glyph by glyph place the glyphs alike.
public sealed partial class Label
{
    private PlacedGlyphs Placed(Arrangement arranged) => new(this, arranged);

    /// <summary>The drawn glyphs of an arrangement, each with its point on the baseline, line after line.</summary>
    private struct PlacedGlyphs(Label label, Arrangement arranged)
    {
        private readonly float _size = arranged.FontSize;
        private int _line = -1;
        private int _index;
        private float _x;
        private float _y = Baseline * arranged.FontSize - label.Pitch(arranged.FontSize);

        public (Glyph Glyph, Vector2 Point) Current { get; private set; }

        public readonly PlacedGlyphs GetEnumerator() => this;

        public bool MoveNext()
        {
            var lines = arranged.Lines;
            while (true)
            {
                while (_line < 0 || _index >= lines[_line].End)
                {
                    if (++_line >= lines.Count)
                        return false;
                    _index = lines[_line].Start;
                    _x = label.IndentOf(lines[_line]);
                    _y += label.Pitch(_size);
                }

                if (label._shaped[_index++] is { IsDrawn: true, Glyph: var glyph })
                {
                    Current = (glyph, new Vector2(_x, _y));
                    _x += glyph.Advance * _size;
                    return true;
                }
            }
        }
    }
}
