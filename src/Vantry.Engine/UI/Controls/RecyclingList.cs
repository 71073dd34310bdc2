namespace Vantry.Engine;

/// <summary>
/// Fills the <see cref="ScrollView"/> on its node with only the rows that are in view, reusing their cells. While it
/// is inactive it asks its source nothing, and catches up when it is shown.
/// </summary>
public sealed partial class RecyclingList : Component
{
    private readonly List<ListCell> _visible = [];
    private readonly Dictionary<object, Stack<ListCell>> _pools = [];

    private int? _rowBeingFilled;

    private readonly List<float> _starts = [];
    private readonly List<float> _ends = [];
    private bool _needsReload;
    private bool _needsReset;

    /// <summary>Raised when a row has come into view, after the source has supplied its cell.</summary>
    public event Action<ListCell>? CellShown;

    /// <summary>The gap between two rows.</summary>
    [Authored]
    public float Spacing { get; set; }

    [Authored]
    public Insets Padding { get; set; }

    /// <summary>A new source is read before the frame is drawn, unless <see cref="ReloadData"/> comes first.</summary>
    public IListSource? Source
    {
        get;
        set
        {
            field = value;
            _needsReload = true;
        }
    }

    /// <summary>The number of rows at the latest reload.</summary>
    public int CellCount => _starts.Count;

    private ScrollView View => Get<ScrollView>();

    private (float Before, float After) EndPadding =>
        View.Axis == Axis.Vertical ? (Padding.Top, Padding.Bottom) : (Padding.Left, Padding.Right);

    /// <summary>Asks the source anew for the number of rows, their sizes, and the cells of those in view.</summary>
    /// <param name="resetPosition">Whether to go back to the start, or stay at the same distance from it.</param>
    public void ReloadData(bool resetPosition = true)
    {
        _needsReload = true;
        _needsReset |= resetPosition;
        CatchUp();
    }

    /// <summary>Brings a row to the start of the view at once, or as close to it as the list scrolls.</summary>
    public void JumpTo(int dataIndex)
    {
        CatchUpWithReload();
        if (CellCount > 0)
            View.Offset = _starts[Math.Clamp(dataIndex, 0, CellCount - 1)] - EndPadding.Before;
        CatchUp();
    }

    protected override void OnLateUpdate() => CatchUp();

    private void CatchUp()
    {
        CatchUpWithReload();
        if (!CanAsk)
            return;

        // A row that only touches an edge of the view is not in it.
        var view = View;
        var first = CountBelow(_ends, float.BitIncrement(view.Offset));
        ShowRows(first, CountBelow(_starts, view.Offset + view.ViewportLength));
    }

    private void CatchUpWithReload()
    {
        if (!_needsReload || !CanAsk)
            return;

        var view = View;
        var offset = _needsReset ? 0 : view.Offset;
        _needsReload = _needsReset = false;
        ShowRows(0, 0);
        view.PlaceAlong(view.Content, 0, MeasureRows());

        // Which rows are in view depends on the viewport's size, which a layout may not have set yet.
        Layout.Refresh(Node);
        view.Offset = offset;
    }

    /// <returns>The length of the whole list.</returns>
    private float MeasureRows()
    {
        _starts.Clear();
        _ends.Clear();

        var (next, after) = EndPadding;
        for (int i = 0, count = Source?.GetNumberOfCells(this) ?? 0; i < count; i++)
        {
            var end = next + Source!.GetCellViewSize(this, i);
            _starts.Add(next);
            _ends.Add(end);
            next = end + Spacing;
        }

        return CellCount == 0 ? 0 : _ends[^1] + after;
    }

    private static int CountBelow(List<float> ascending, float limit)
    {
        var index = ascending.BinarySearch(limit);
        return index < 0 ? ~index : index;
    }
}
