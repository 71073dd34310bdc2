namespace Vantry.Game;

// A label with a key shows that key's text. One without is for text that is set later, or given with Showing.
public static partial class Kit
{
    /// <summary>A few words that the whole screen is about for a moment.</summary>
    public static Label Display(string? key = null) => NewLabel(key, Theme.DisplaySize, Theme.Ink, wraps: false);

    /// <summary>Large type: titles and the numbers that matter.</summary>
    public static Label Headline(string? key = null) => NewLabel(key, Theme.HeadlineSize, Theme.Ink, wraps: false);

    /// <summary>One line of names, counts or button text.</summary>
    public static Label Heading(string? key = null) => NewLabel(key, Theme.HeadingSize, Theme.Ink, wraps: false);

    /// <summary>Running text, which wraps.</summary>
    public static Label Body(string? key = null) => NewLabel(key, Theme.BodySize, Theme.Ink, wraps: true);

    /// <summary>Small print in soft ink, which wraps.</summary>
    public static Label Caption(string? key = null) => NewLabel(key, Theme.CaptionSize, Theme.SoftInk, wraps: true);

    /// <summary>Gives a label without a key a text that is the same in every language.</summary>
    public static Label Showing(this Label label, string text)
    {
        label.Text = text;
        return label;
    }

    public static T Tinted<T>(this T drawable, Color color)
        where T : Drawable
    {
        drawable.Color = color;
        return drawable;
    }

    /// <summary>White letters with a dark edge, ink by default, to be read on a picture or a colour.</summary>
    public static Label Outlined(this Label label, Color? edge = null)
    {
        label.OutlineColor = label.ShadowColor = edge ?? Theme.Ink;
        label.OutlineWidth = label.FontSize * 0.085f;
        label.ShadowOffset = new Vector2(0, label.FontSize * -0.05f);
        return label.Tinted(Color.White);
    }

    private static Label NewLabel(string? key, float size, Color color, bool wraps)
    {
        var label = new Label { FontSize = size, Color = color, Wraps = wraps, ShrinkLimit = Theme.ShrinkLimit };
        return New(key ?? nameof(Label), label)
            .Having(key is null ? new LocalizedFont() : new LocalizedText { TextKey = key });
    }

    private static T OutlineLabels<T>(this T widget, Color edge)
        where T : Component
    {
        foreach (var label in widget.Node.FindAllInChildren<Label>(includeHidden: true))
            label.Outlined(edge);
        return widget;
    }
}
