using SkiaSharp;

namespace Vantry.Engine;

/// <summary>Shows a text in a rectangle. The text is plain: nothing in it is markup, so a player's is safe.</summary>
public sealed partial class Label : Graphic
{
    private readonly ShapedText _shaped = new();
    private readonly Arrangement _arrangement = new();

    private SKTextBlob? _blob;

    private string? _text = "";
    private char[] _characters = [];
    private int _characterCount;
    private int _textVersion;

    /// <summary>The text shown. One given by <see cref="SetText"/> becomes a string only when it is read here.</summary>
    [Authored]
    public string Text
    {
        get => _text ??= new string(_characters, 0, _characterCount);
        set
        {
            value ??= "";
            if (!value.AsSpan().SequenceEqual(Characters))
                _textVersion++;
            _text = value;
        }
    }

    /// <summary>Without one, <see cref="Font.Default"/> is used.</summary>
    [Authored]
    public Font? Font { get; set; }

    /// <summary>The height of an em, in canvas units.</summary>
    [Authored]
    public float FontSize { get; set; } = 32;

    /// <summary>How far the text may shrink to fit, as a fraction of the font size. At 1 it does not.</summary>
    [Authored]
    public float ShrinkLimit { get; set; } = 1;

    /// <summary>Multiplies the font's own distance between lines.</summary>
    [Authored]
    public float LineSpacing { get; set; } = 1;

    [Authored]
    public HorizontalAlignment Alignment { get; set; } = HorizontalAlignment.Center;

    [Authored]
    public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Middle;

    /// <summary>Whether lines end at the rectangle's edge too. Centred ones are evened out in length.</summary>
    [Authored]
    public bool Wraps { get; set; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    [Authored]
    public float OutlineWidth { get; set; }

    [Authored]
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Where the shadow of the letters and their outline falls; at zero there is none.</summary>
    [Authored]
    public Vector2 ShadowOffset { get; set; }

    [Authored]
    public Color ShadowColor { get; set; } = Color.Black;

    /// <summary>Whether the text changes while it shows, as a clock's does, so that a change must cost no allocation.</summary>
    [Authored]
    public bool IsLive { get; set; }

    /// <summary>The text as it stands, without making a string of one given as characters.</summary>
    private ReadOnlySpan<char> Characters => _text is { } text ? text : _characters.AsSpan(0, _characterCount);

    /// <summary>The width that needs no wrapping, and the height needed at the present width, at full size.</summary>
    public override Vector2 PreferredSize => new(PreferredWidth, PreferredHeight(this.RectNode.Size.X));

    public override float PreferredWidth => Shaped.NaturalWidth * FontSize;

    /// <summary>The size the text is drawn at, after shrinking.</summary>
    public float FittedFontSize => Arranged.FontSize;

    /// <summary>Whether the text, shrunk to its limit, still leaves its rectangle or has a word cut in two.</summary>
    public bool Overflows => Characters.Length > 0 && !Fits(FittedFontSize, this.RectNode.Size);

    /// <summary>Whether some character is in none of the fonts, and so shows as a box.</summary>
    public bool HasMissingGlyphs => Shaped.HasMissingGlyphs;

    /// <summary>The lines as they are drawn.</summary>
    public IReadOnlyList<string> Lines =>
        [.. Arranged.Lines.Select(line => Text[_shaped.TextIndexOf(line.Start).._shaped.TextIndexOf(line.End)])];

    public override float PreferredHeight(float width) =>
        HeightOf(Shaped.Measure(WrapWidth(width, FontSize)).LineCount, FontSize);

    /// <summary>
    /// Shows a copy of some characters, as a clock that writes its time into a buffer of its own does. Unlike setting
    /// <see cref="Text"/>, it makes no string, and with the present characters it changes nothing.
    /// </summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Characters))
            return;

        if (text.Length > _characters.Length)
            _characters = new char[Math.Max(text.Length, 2 * _characters.Length)];
        text.CopyTo(_characters);
        (_characterCount, _text) = (text.Length, null);
        _textVersion++;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Characters.Length == 0 || (IsLive ? Arranged.Lines.Count == 0 : Blob is null))
            return;

        var origin = TopLeft;
        var outline = OutlineWidth * _arrangement.FontSize / FontSize;
        if (ShadowOffset != Vector2.Zero)
            DrawGlyphs(painter, origin + ShadowOffset, Faded(ShadowColor), outline);
        if (outline > 0)
            DrawGlyphs(painter, origin, Faded(OutlineColor), outline);
        DrawGlyphs(painter, origin, Color);
    }

    protected override void OnDestroy()
    {
        DropBlob();
        DropGlyphBlobs();
    }

    private Color Faded(Color color) => color with { A = color.A * Color.A };
}
