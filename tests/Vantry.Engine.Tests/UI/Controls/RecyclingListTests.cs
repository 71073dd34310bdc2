/*
 * Tests a list that shows a long run of rows with few cells. The fixture is itself the list's
 * source: it answers with _count rows, headers of 40 and rows of 90, and notes each question in
 * _asked and _timesCounted, so a test can tell what the list asked for as well as what it shows.
 * The view is 400 high, which at the top leaves room for rows 0 to 4, starting at 0, 50, 150, 250
 * and 350.
 */
namespace Vantry.Engine.Tests;

public sealed class RecyclingListTests : CanvasFixture, IListSource
{
    private readonly Template<Row> _header = new(() => Surface("header").Add<Row>());
    private readonly Template<Row> _row = new(() => Surface("row").Add<Row>());
    private readonly List<int> _asked = [];
    private readonly RecyclingList _list;
    private readonly ScrollView _view;
    private int _count = 10_000;
    private int _timesCounted;

    public RecyclingListTests()
    {
        var node = Surface("list", 400, 400);
        node.Add<Mask>();
        _view = node.Add(new ScrollView { Content = node.AddChild(new RectNode().Stretch()) });
        _list = node.Add(new RecyclingList { Spacing = 10 });
        Root.AddChild(node);
    }

    private IEnumerable<int> VisibleRows => _list.VisibleCells.Select(cell => cell.DataIndex);

    public int GetNumberOfCells(RecyclingList scroller)
    {
        _timesCounted++;
        return _count;
    }

    // Every tenth row is a header, so ten rows take 950 with their spacing.
    public float GetCellViewSize(RecyclingList scroller, int dataIndex) => dataIndex % 10 == 0 ? 40 : 90;

    public ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        _asked.Add(dataIndex);
        // The template decides the kind of cell, so a header and a row are never exchanged for
        // each other.
        return scroller.GetCellView(dataIndex % 10 == 0 ? _header : _row);
    }

    [Fact]
    public void A_reload_asks_once_and_only_for_the_rows_in_view()
    {
        List<int> shown = [];
        // An inactive cell is noted as -1, which makes the comparison below fail unless each cell
        // is active by the time it is announced.
        _list.CellShown += cell => shown.Add(cell.Node.IsActive ? cell.DataIndex : -1);
        // There is no source yet, so this reload must not ask anything. Setting the source and
        // reloading again must together count the rows only once.
        _list.ReloadData();
        _list.Source = this;
        _list.ReloadData();
        for (var frame = 0; frame < 5; frame++)
        {
            _list.JumpTo(0);
            Host.Step();
        }

        _list.RefreshVisibleCells();

        Assert.Equal([0, 1, 2, 3, 4], _asked);
        Assert.Equal(_asked, shown);
        Assert.Equal(1, _timesCounted);
        // Exactly one refresh in total means that loading a cell does not call RefreshCellView;
        // only the explicit request does.
        Assert.All(_list.VisibleCells, cell => Assert.Equal(1, ((Row)cell).Refreshes));
    }

    [Fact]
    public void Ten_thousand_rows_of_two_kinds_pass_through_a_handful_of_cells_each_in_its_place()
    {
        _list.Source = this;
        Host.Step();

        // Strides of 300 are shorter than the view, so no row is jumped over. The last ones reach
        // past the end at 949,590, which is why the checks read the offset back from the view.
        int[] steps = [.. Enumerable.Range(0, 3170)];
        foreach (var step in steps.Concat(Enumerable.Reverse(steps)))
        {
            _view.Offset = step * 300;
            Host.Step();
            Assert.Equal(Enumerable.Range(VisibleRows.First(), VisibleRows.Count()), VisibleRows);
            foreach (var cell in _list.VisibleCells)
            {
                var (tens, place) = Math.DivRem(cell.DataIndex, 10);
                // Place 0 starts its group of ten; after its 40 and the spacing, place 1 starts at
                // 50, place 2 at 150, and so on. Row 23 starts at 2 × 950 + 250 = 2150.
                var top = (tens * 950) + Math.Max((place * 100) - 50, 0) - _view.Offset;
                Assert.Equal(place == 0 ? ("header", 40) : ("row", 90), (cell.Node.Name, cell.RectNode.Size.Y));
                // The centre of the view is the origin and Y grows upwards, so a cell at the very
                // top has its upper edge at 200.
                Assert.Equal(At(0, 200 - top).Y, cell.RectNode.ScreenRect.Max.Y, tolerance: 0.5);
            }
        }

        Assert.Equal(10_000, _asked.Distinct().Count());
        Assert.InRange(_view.Content.Children.Count, 5, 7);
    }

    [Fact]
    public void A_reload_keeps_the_place_when_asked_to_as_far_as_rows_remain()
    {
        _list.Source = this;
        // Row 21 starts at 1950, so the view ends at 2350, exactly where row 25 begins; a row that
        // only touches the edge is not shown. The jump loads cells at once, hence the clearing of
        // _asked.
        _list.JumpTo(21);
        _asked.Clear();

        _list.ReloadData(resetPosition: false);
        Assert.Equal([21, 22, 23, 24], _asked);

        // Eight rows take 740, so the offset falls back to 340, the furthest the list can now
        // scroll. Row 3 ends there and is left out.
        _count = 8;
        _list.ReloadData(resetPosition: false);
        Assert.Equal([4, 5, 6, 7], VisibleRows);

        _list.ReloadData();
        Assert.Equal([0, 1, 2, 3, 4], VisibleRows);

        _count = 0;
        _list.ReloadData();
        Assert.DoesNotContain(_view.Content.Children, cell => cell.IsActive);
    }

    [Fact]
    public void A_horizontal_list_runs_from_the_left_inside_its_padding()
    {
        var node = Surface("strip", 400, 400);
        node.Add(new ScrollView { Axis = Axis.Horizontal, Content = node.AddChild(new RectNode().Stretch()) });
        var strip = node.Add(new RecyclingList { Spacing = 10, Padding = default(Insets) with { Left = 20 } });
        Root.AddChild(node);
        strip.Source = this;

        strip.JumpTo(21);

        // The jump leaves the padding of 20 before row 21. Row 20 ends 10 earlier, so its last 10
        // still show and it comes first.
        Assert.Equal([20, 21, 22, 23, 24], strip.VisibleCells.Select(cell => cell.DataIndex));
        var cell = strip.VisibleCells[1].RectNode;
        Assert.Equal(90, cell.Size.X, tolerance: 0.01);
        Assert.Equal(At(-180, 0).X, cell.ScreenRect.Min.X, tolerance: 0.5);
    }

    [Fact]
    public void A_hidden_list_asks_nothing_until_it_is_shown()
    {
        _list.Node.SetActive(false);
        _list.Source = this;
        _list.ReloadData();
        Host.Step(2);
        // Even an explicit reload waits while the list is hidden; the first frame after it is
        // shown makes up for it.
        Assert.Equal((0, 0), (_timesCounted, _asked.Count));

        _list.Node.SetActive(true);
        Host.Step();
        Assert.Equal([0, 1, 2, 3, 4], _asked);
    }

    [Fact]
    public void A_row_that_fails_or_reloads_the_list_leaves_the_others_in_order()
    {
        Host.Log.ExpectErrors = true;
        _list.Source = this;
        _list.CellShown += cell =>
        {
            if (cell.DataIndex != 3)
                return;

            // Shrinks and reloads the list while it is still being filled, then fails. Row 3 no
            // longer exists afterwards, so the handler cannot throw a second time.
            _count = 3;
            _list.ReloadData();
            throw new InvalidOperationException();
        };

        Host.Step(3);

        Assert.Single(Host.Log.TakeErrors());
        Assert.Equal([0, 1, 2], VisibleRows);
    }

    [Fact]
    public void Hit_tests_and_frames_that_drag_the_list_within_a_row_allocate_nothing()
    {
        _list.Source = this;
        Host.Press(At(0, 0));
        void Wiggle()
        {
            // An offset between 0 and 30 keeps rows 0 to 4 in view: row 0 ends at 40 and row 5
            // starts at 450. No cell changes hands, so only the dragging itself is measured.
            Host.MoveTo(At(0, 30), frames: 2);
            Host.MoveTo(At(0, 0), frames: 2);
            App.Input.FindAt(At(0, 0));
        }

        Assert.Equal(0, Allocation.Steady(Wiggle));
    }

    private sealed class Row : ListCell
    {
        public int Refreshes { get; private set; }

        public override void RefreshCellView() => Refreshes++;
    }
}
