namespace Vantry.Game;

public static partial class Kit
{
    /// <summary>A track as wide as there is room, with its fill and perhaps a text over it.</summary>
    public static StackLayout Gauge(Image fill, Label? text = null)
    {
        var gauge = Stack(Layer("groove", tint: Theme.DarkWood), fill).Named(nameof(Gauge)).Height(40).FillWidth();
        return text is null ? gauge : gauge.With(text.Outlined());
    }

    /// <summary>The part of a <see cref="Gauge"/> whose <see cref="Image.FillAmount"/> shows the progress.</summary>
    public static Image GaugeFill(Tone tone)
    {
        // The sprite is light grey, so that its highlight can be brighter than the tone.
        var lift = new Color(1.2f, 1.2f, 1.2f);
        return Layer("gauge_fill", new Insets(5), tone.Face * lift);
    }

    /// <summary>A coral mark on the top right corner of its parent: a dot, or a count or a short word.</summary>
    /// <param name="tone">Another colour than coral.</param>
    public static Image Badge(Label? text = null, Tone? tone = null)
    {
        var (face, lip) = tone ?? Tone.Coral;
        var size = text is null ? 36 : 52;
        var badge = Row().Padded(14, 0).Height(size).MinWidth(size).Named(nameof(Badge));
        var rim = badge.Node.Add(new Image { Color = Color.White, CornerRadius = size });
        badge.Behind(Layer("capsule", new Insets(4), face), Layer("gloss", new Insets(4)));
        if (text is not null)
            badge.With(text.Outlined(lip));
        return rim.CenteredOn(Anchor.TopRight, -16, -16);
    }

    /// <summary>Says "new" over the top left corner of a row.</summary>
    public static Image NewBadge() => Badge(Caption("ui_new")).Anchored(Anchor.TopLeft, -4, 6);

    /// <summary>An amount in a pill, with its icon over the left end and perhaps a button in the right one.</summary>
    public static RowLayout Counter(Image icon, Label amount, Button? more = null)
    {
        var counter = Pill(Row(icon.Size(88, 88), amount.FillWidth())).Gap(4).Named(nameof(Counter)).Size(320, 76);
        counter.Padded(new Insets(-16, 0, more is null ? 32 : 0, 0));
        return more is null ? counter : counter.With(more);
    }

    /// <summary>The button of a <see cref="Counter"/> that leads to more.</summary>
    public static Button PlusButton() => SymbolButton(Symbol.Plus, Tone.Go, size: 68);

    /// <summary>A short text on a small dark strip, such as a countdown.</summary>
    public static RowLayout Tag(Label text) => Row(text.Tinted(Theme.Paper)).Named(nameof(Tag))
        .Padded(18, 0).Height(40).Behind(Layer("capsule", tint: Tone.Wood.Lip));

    /// <summary>A level's number on a gold star.</summary>
    public static StackLayout LevelStar(Label number, float size)
    {
        number.FontSize = size * 0.38f;
        return Stack(Icon("Common/star", size), number.Outlined(Tone.Gold.Lip)).Named(nameof(LevelStar));
    }

    /// <summary>A face on a disc of paper in a wood rim.</summary>
    public static StackLayout Portrait(Component face, float size) =>
        Stack(face).Named(nameof(Portrait)).Size(size, size).Behind(Shadow(), Layer("plaque"));

    /// <summary>A round badge with a white sign.</summary>
    public static Image Badge(Symbol symbol, Tone tone, float size) =>
        Badge(tone: tone).Size(size, size).With(Sign(symbol, size * 0.52f).Anchored(Anchor.Center));

    /// <summary>A green tick, for what is done or chosen.</summary>
    public static Image Tick(float size = 56) => Sign(Symbol.Check, size).Tinted(Theme.Go);
}
