namespace Vantry.Game;

public static partial class Kit
{
    private const float LipDepth = 8;
    private const float RimWidth = 3;

    /// <summary>The green button of what the player came to do.</summary>
    public static Button PrimaryButton(string key) => PrimaryButton(Heading(key)).Named(key);

    /// <inheritdoc cref="PrimaryButton(string)"/>
    public static Button PrimaryButton(params ReadOnlySpan<Component> content) => WideButton(Tone.Go, content);

    /// <summary>The blue button of any other choice.</summary>
    public static Button SecondaryButton(string key) => SecondaryButton(Heading(key)).Named(key);

    /// <inheritdoc cref="SecondaryButton(string)"/>
    public static Button SecondaryButton(params ReadOnlySpan<Component> content) => WideButton(Tone.Sky, content);

    /// <summary>The coral button of what cannot be undone.</summary>
    public static Button DangerButton(string key) => DangerButton(Heading(key)).Named(key);

    /// <inheritdoc cref="DangerButton(string)"/>
    public static Button DangerButton(params ReadOnlySpan<Component> content) => WideButton(Tone.Coral, content);

    /// <summary>A button whose content stands in a row. Its labels are outlined in the tone.</summary>
    public static Button WideButton(Tone tone, params ReadOnlySpan<Component> content) =>
        Raised(Glossy(tone, Row(content).Padded(44, 0)), tone).Height(104).MinWidth(300);

    /// <summary>A lower, narrower button, for the rows of a list.</summary>
    public static Button SmallButton(Tone tone, params ReadOnlySpan<Component> content) =>
        Raised(Glossy(tone, Row(content).Padded(28, 0)), tone).Height(80).MinWidth(160);

    /// <summary>The smallest button, with one short word.</summary>
    public static Button TinyButton(Tone tone, string key) =>
        Raised(Glossy(tone, Row(Caption(key)).Padded(8, 0)), tone).Size(132, 60).Named(key);

    /// <summary>A round button of paper in a wood rim, with a built-in sprite on it.</summary>
    public static Button RoundButton(string sprite, float size = 144) => RoundButton(Icon(sprite, size * 0.6f), size);

    /// <inheritdoc cref="RoundButton(string, float)"/>
    public static Button RoundButton(Component content, float size = 144) =>
        Raised(Stack(content).Behind(Layer("plaque", new Insets(-RimWidth))), Tone.Wood).Size(size, size + LipDepth);

    /// <summary>A round, coloured button with a white sign.</summary>
    public static Button SymbolButton(Symbol symbol, Tone tone, float size = 88) =>
        Raised(Glossy(tone, Stack(Sign(symbol, size * 0.5f))), tone).Size(size, size + LipDepth).Named($"{symbol}");

    /// <summary>Sits on the top right corner of the panel that it is a child of.</summary>
    public static Button CloseButton() => SymbolButton(Symbol.Close, Tone.Coral).CenteredOn(Anchor.TopRight, -20, -22);

    /// <summary>A round button with a question mark.</summary>
    public static Button HelpButton(float size = 60) => SymbolButton(Symbol.Help, Tone.Sky, size);

    /// <summary>Makes a whole widget, such as a card or a picture, a button.</summary>
    public static Button AsButton(this Component widget) => Pressable(widget, widget.Node, depth: 4);

    /// <summary>A tray of tabs of equal width.</summary>
    public static RowLayout Tabs(params ReadOnlySpan<Component> tabs) =>
        Row(tabs).Gap(8).Padded(10, 10).Behind(Layer("groove", tint: Theme.Inset));

    /// <summary>A tab with two heads, of which its screen shows one. It starts with the pressable one.</summary>
    /// <param name="active">The highlighted head of the open tab.</param>
    /// <param name="inactive">The head that opens the tab.</param>
    public static StackLayout Tab(string key, out Node active, out Button inactive) =>
        Tab(() => Heading(key), out active, out inactive).Named(key);

    /// <inheritdoc cref="Tab(string, out Node, out Button)"/>
    /// <param name="content">Builds what stands on a head, once for each.</param>
    public static StackLayout Tab(Func<Component> content, out Node active, out Button inactive)
    {
        var open = Lipped(Glossy(Tone.Gold, Row(content()).Padded(28, 0)), Tone.Gold);
        inactive = Row(content()).Padded(28 + RimWidth, 0).AsButton();
        return Stack(open.FillWidth().FillHeight().Hidden().KeepNode(out active), inactive.FillWidth().FillHeight())
            .Named(nameof(Tab)).Height(80);
    }

    /// <summary>Every button of the game is made here.</summary>
    private static Button Pressable(Component widget, Node face, float depth) =>
        widget.Solid().Node.Add(new Button { Face = face, SinkDepth = depth }).Having(new ButtonSE());

    private static Button Raised(LayoutGroup face, Tone tone) =>
        Pressable(Lipped(face, tone).Behind(Shadow()).Named(nameof(Button)), face.Node, LipDepth - 1);

    private static StackLayout Lipped(LayoutGroup face, Tone tone)
    {
        // The rim belongs to the face and sinks with it; only the lip below stays.
        var lip = Layer("capsule", new Insets(0, 0, 0, LipDepth), tone.Lip);
        return Stack(lip, face.Named("Face").FillWidth().FillHeight())
            .Padded(new Insets(RimWidth, RimWidth + LipDepth, RimWidth, RimWidth))
            .FillWidth(0).FillHeight(0);
    }

    private static T Glossy<T>(Tone tone, T face)
        where T : LayoutGroup
    {
        (face as LinearLayout)?.Spacing = Theme.SmallGap;
        return face.OutlineLabels(tone.Lip).Behind(
            Layer("capsule", new Insets(-RimWidth), tone.Lip), Layer("capsule", tint: tone.Face), Layer("gloss"));
    }

    private static Image Sign(Symbol symbol, float size) =>
        Icon("Widgets/" + symbol.ToString().ToLowerInvariant(), size);
}
