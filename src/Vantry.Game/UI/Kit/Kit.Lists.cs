namespace Vantry.Game;

// Both kinds lie in an inset and show a scrollbar while they can scroll. They take all the room there is and ask for
// none, so the list or something around it needs a height.
public static partial class Kit
{
    private const float ListPadding = 16;
    private const float ScrollbarWidth = 36;

    /// <summary>Scrolls content that is built whole, such as a grid or a long text.</summary>
    public static ScrollView Scroller(LayoutGroup content, Axis axis = Axis.Vertical)
    {
        var isVertical = axis == Axis.Vertical;
        content.Padded(ListInsets(axis)).Having(new FitContent { FitsWidth = !isVertical, FitsHeight = isVertical });
        return ScrollFrame(content.RectNode, axis);
    }

    /// <summary>A list that keeps only the rows in view.</summary>
    public static RecyclingList RowList(Axis axis = Axis.Vertical) => ScrollFrame(new RectNode("Rows"), axis).Node
        .Add(new RecyclingList { Spacing = Theme.SmallGap, Padding = ListInsets(axis) });

    private static Insets ListInsets(Axis axis) => axis == Axis.Vertical
        ? new Insets(ListPadding) with { Right = ScrollbarWidth }
        : new Insets(ListPadding) with { Bottom = ScrollbarWidth };

    private static ScrollView ScrollFrame(RectNode content, Axis axis)
    {
        var viewport = New("Viewport", new Mask()).Stretched(new Insets(2, 4)).Solid();
        viewport.Node.AddChild(content.Stretch());

        var scrollbar = NewScrollbar(axis);
        return New(nameof(ScrollView), new ScrollView { Content = content, Axis = axis, Scrollbar = scrollbar })
            .FillWidth().FillHeight().With(Layer("inset"), viewport, scrollbar);
    }

    private static Scrollbar NewScrollbar(Axis axis)
    {
        const float EndMargin = 22;
        const float SideMargin = 11;

        // What shows is slim; what can be gripped is the whole strip.
        var isVertical = axis == Axis.Vertical;
        var slim = isVertical ? new Insets(SideMargin, 0) : new Insets(0, SideMargin);
        var handle = Layer("capsule", slim, Theme.Wood);
        var scrollbar = New(nameof(Scrollbar), new Scrollbar { Handle = handle.RectNode })
            .Solid().With(Layer("capsule", slim, Theme.Sand), handle);

        var strip = scrollbar.RectNode;
        (strip.AnchorMin, strip.AnchorMax, strip.Pivot) = isVertical
            ? (Vector2.UnitX, Vector2.One, new Vector2(1, 0.5f))
            : (Vector2.Zero, Vector2.UnitX, new Vector2(0.5f, 0));
        strip.ExtraSize = isVertical ? new(ScrollbarWidth, -2 * EndMargin) : new(-2 * EndMargin, ScrollbarWidth);
        return scrollbar;
    }
}
