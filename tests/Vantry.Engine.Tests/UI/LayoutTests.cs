/*
 * Lays out small trees of nodes and compares the resulting rectangles with sums done by hand. The
 * helpers build the trees: Box gives a child a set size, Flexible a share of the free space, and
 * Group puts children under a layout. Expected values are measured from the parent's top left
 * corner, which FromTopLeft works out from world rectangles.
 */
namespace Vantry.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Row_gives_rigid_children_their_size_and_shares_the_rest()
    {
        var (rigid, one, three) = (Box(100, 40), Flexible(1), Flexible(3));
        var (hidden, ignored) = (Box(70, 70), Hinted(new LayoutHint { Width = 70, Ignore = true }));
        hidden.SetActive(false);
        var row = Group(new RowLayout { Spacing = 10, Padding = new Insets(20) }, rigid, hidden, one, ignored, three);
        // Of the 560, padding takes 40, the rigid child 100 and two gaps 20. The 400 left are
        // shared 1 to 3, as 100 and 300. Hidden and ignored children get no gap either.
        row.Size = new Vector2(560, 140);

        Layout.Refresh(row);

        // A rigid child keeps its height of 40 and is centred in the inner 100, so it starts at 20
        // + 30.
        Assert.Equal(new Rect(20, 50, 100, 40), FromTopLeft(rigid));
        Assert.Equal(new Rect(130, 20, 100, 100), FromTopLeft(one));
        Assert.Equal(new Rect(240, 20, 300, 100), FromTopLeft(three));
        Assert.Equal(Vector2.Zero, ignored.Size);
    }

    [Fact]
    public void Wrapped_text_takes_its_height_from_the_width_that_is_left()
    {
        var label = new RectNode().Add(new Label { Text = "あいうえおかきくけこ", FontSize = 40, Wraps = true });
        var (icon, below) = (Box(100, 10), Box(50, 30));
        var column = Group(new ColumnLayout(), Group(new RowLayout(), icon, label.RectNode), below);
        column.Add(new FitContent { FitsWidth = false });
        // The icon takes 100 of the 260, which leaves 160 for the label: four characters of 40 to
        // a line. The height of 0 is only a start, as FitContent sets it from the content.
        column.Size = new Vector2(260, 0);

        // Refreshing from the innermost node must reach up to the column, since the label's line
        // count changes the heights above it.
        Layout.Refresh(label.Node);

        Assert.Equal(100, icon.Size.X);
        Assert.Equal(["あいうえ", "おかきく", "けこ"], label.Lines);
        Assert.False(label.Overflows);
        Assert.Equal(label.RectNode.Size.Y + 30, column.Size.Y);
    }

    [Fact]
    public void Grid_fills_rows_from_the_top_and_aligns_the_last()
    {
        RectNode[] cells = [new(), new(), new(), new()];
        var grid = Group(new GridLayout { CellSize = new Vector2(100, 50), Spacing = new Vector2(10) }, cells);
        // Three columns fill the width, 3 × 100 + 2 × 10, so the fourth cell starts a second row.
        // It is centred there at (320 - 100) / 2 = 110.
        grid.Size = new Vector2(320, 110);

        Assert.Equal(110, Layout.PreferredSize(grid).Y);
        Assert.Equal(new Rect(220, 0, 100, 50), FromTopLeft(cells[2]));
        Assert.Equal(new Rect(110, 60, 100, 50), FromTopLeft(cells[3]));
    }

    [Fact]
    public void A_change_shows_in_the_same_frame_and_a_steady_frame_allocates_nothing()
    {
        var doomed = Box(50, 30);
        var label = new RectNode().Add(new Label { Text = "Hello, 世界", Wraps = true, OutlineWidth = 2 });
        var column = Group(new ColumnLayout(), doomed, Group(new StackLayout(), label.RectNode));
        column.Add<FitContent>();
        _host.Spawn(column);
        _host.Step();
        var before = column.Size.Y;

        // One step has to cover both the removal and the new layout, so that no frame is drawn
        // with a gap.
        doomed.Destroy();
        _host.Step();
        Assert.Equal(before - 30, column.Size.Y, tolerance: 0.01f);

        // Measured after the change has been laid out, because only frames in which nothing
        // changes are held to zero.
        Assert.Equal(0, Allocation.Steady(() => _host.Step(10)));
    }

    private static RectNode Box(float width, float height) => Hinted(new LayoutHint { Width = width, Height = height });

    /// <summary>
    /// The flexible height makes the child fill the row from top to bottom, unlike a box.
    /// </summary>
    private static RectNode Flexible(float share) => Hinted(new LayoutHint { FlexWidth = share, FlexHeight = 1 });

    private static RectNode Hinted(LayoutHint hint) => new RectNode().Add(hint).RectNode;

    private static RectNode Group(LayoutGroup layout, params RectNode[] children)
    {
        var node = new RectNode().Add(layout).RectNode;
        foreach (var child in children)
            node.AddChild(child);
        return node;
    }

    private static Rect FromTopLeft(RectNode node)
    {
        // World Y grows upwards, so the distance from the top is the difference between the two
        // upper edges.
        var (outer, inner) = (((RectNode)node.Parent!).WorldRect, node.WorldRect);
        return new Rect(inner.X - outer.X, outer.Max.Y - inner.Max.Y, inner.Width, inner.Height);
    }
}
