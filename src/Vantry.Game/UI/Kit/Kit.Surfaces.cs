namespace Vantry.Game;

// A surface dresses a container and pads it: Card(Row(...)).
public static partial class Kit
{
    /// <summary>Paper in a wood rim, with a soft shadow. The pointer does not pass through it.</summary>
    public static T Panel<T>(T content)
        where T : LayoutGroup =>
        content.Padded(new Insets(56, 60, 56, 56)).Solid().Behind(Layer("panel", new Insets(-48)));

    /// <summary>A hollow in the paper, for pictures, rewards and lists.</summary>
    public static T Inset<T>(T content)
        where T : LayoutGroup => content.Padded(20, 20).Behind(Layer("inset"));

    /// <summary>A raised slip of paper, such as a row of a list.</summary>
    public static T Card<T>(T content)
        where T : LayoutGroup => content.Padded(new Insets(24, 18, 24, 14)).Behind(Layer("card"));

    /// <summary>A speech balloon whose tail points down.</summary>
    public static T Balloon<T>(T content)
        where T : LayoutGroup => content.Padded(32, 24).Behind(
            Layer("balloon", new Insets(-16)), Layer("balloon_tail").Anchored(Anchor.Bottom, y: -26).Size(48, 32));

    /// <summary>
    /// A speech balloon whose tail points up from near its top right corner, for tips under the help button that
    /// opened them.
    /// </summary>
    public static T BalloonBelowRight<T>(T content)
        where T : LayoutGroup
    {
        var tail = Layer("balloon_tail").Anchored(Anchor.TopRight, x: -28, y: -4).Size(48, 32);
        tail.Node.LocalScale = new Vector2(1, -1);
        return content.Padded(32, 24).Behind(Layer("balloon", new Insets(-16)), tail);
    }

    /// <summary>A strip with round ends in a wood rim, for what stands over the town or a puzzle.</summary>
    public static T Pill<T>(T content)
        where T : LayoutGroup => content.Padded(32, 14).Behind(Shadow(), Layer("plaque"));

    /// <summary>The title of a panel. As the first child of the panel's column it lies across the top rim.</summary>
    public static RowLayout Ribbon(string key) => Ribbon(Headline(key));

    /// <inheritdoc cref="Ribbon(string)"/>
    public static RowLayout Ribbon(Label title)
    {
        var banner = Row(title.Outlined(Tone.Coral.Lip)).Padded(new Insets(120, 38, 120, 14)).Behind(Layer("ribbon"));

        // The banner overflows its low holder upwards; the sides are kept free for the close button.
        return Row(banner.Height(132).MinWidth(480))
            .Named(nameof(Ribbon)).Padded(8, 0).Aligned(Anchor.Bottom).Height(12).FillWidth();
    }

    /// <summary>A rectangle of one colour.</summary>
    public static Image Slab(Color color, float cornerRadius = 0) =>
        New(nameof(Slab), new Image { Color = color, CornerRadius = cornerRadius });

    /// <summary>A title with an icon before it.</summary>
    public static RowLayout Ribbon(string key, Component icon)
    {
        var title = Headline(key);
        var ribbon = Ribbon(title);
        title.Node.Parent!.AddChild(icon.Node).SiblingIndex = title.Node.SiblingIndex;
        return ribbon;
    }

    /// <summary>A faint line across a column.</summary>
    public static Image Divider() =>
        New(nameof(Divider), new Image { Color = Theme.Sand, CornerRadius = 2 }).Height(3).FillWidth();

    private static Image Shadow() => Layer("shadow", new Insets(-10, -18, -10, -2));
}
