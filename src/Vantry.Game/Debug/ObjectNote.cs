namespace Vantry.Game;

/// <summary>A developer's note on a scene object: a text, a picture, or both, and how they are shown.</summary>
public class ObjectNote : Component
{
    private static readonly Insets s_padding = new(6, 5, 6, 5);

    [Authored]
    public bool IsNew { get; set; } = true;

    [Authored]
    public string Text { get; set; } = "";

    [Authored]
    public Sprite? Image { get; set; }

    [Authored]
    public Vector2 ImageScale { get; set; } = Vector2.One;

    [Authored]
    public Vector2 ImageOffset { get; set; }

    [Authored]
    public bool ShowWhenSelected { get; set; } = true;

    [Authored]
    public bool ShowWhenUnselected { get; set; }

    [Authored]
    public bool ShowInGameEditor { get; set; }

    /// <summary>The height of the anchor, as notes once kept it; it moves into <see cref="AnchorOffset"/>.</summary>
    [Authored]
    public float Offset { get; set; }

    /// <summary>In world units, from the object's position to the label's corner.</summary>
    [Authored]
    public Vector2 AnchorOffset { get; set; } = new(0, 0.6f);

    [Authored]
    public bool Open { get; set; }

    /// <summary>The label's background.</summary>
    [Authored]
    public Color Color { get; set; } = Color.White;

    [Authored]
    public Color TextColor { get; set; } = Color.Black;

    [Authored]
    public int FontSize { get; set; } = 9;

    [Authored]
    public bool Bold { get; set; }

    /// <summary>The label's size, with its padding, in canvas units.</summary>
    public Vector2 Size { get; private set; }

    public NoteStyle Style { get; private set; }

    /// <summary>The text, which also sizes the label.</summary>
    public string NoteText
    {
        get => Text;
        set
        {
            Text = value;
            Size = Measure(value);
        }
    }

    /// <summary>Text in white on a dark background, else in black.</summary>
    public void SetStyle() => Style = new NoteStyle(
        Color.R + Color.G + Color.B < 1.5f ? Color.White : Color.Black, FontSize, Bold, s_padding);

    protected override void OnCreate()
    {
        if (Offset != 0)
            (AnchorOffset, Offset) = (AnchorOffset with { Y = Offset }, 0);
        Size = Measure(Text);
    }

    private Vector2 Measure(string text)
    {
        var label = new RectNode().Add(new Label { Text = text, FontSize = FontSize });
        return new Vector2(label.PreferredWidth, label.PreferredHeight(float.PositiveInfinity)) + s_padding.Size;
    }
}
