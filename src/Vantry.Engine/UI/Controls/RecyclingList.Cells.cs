namespace Vantry.Engine;

public sealed partial class RecyclingList
{
    private (int First, int End) _shownRows;

    /// <summary>The cells in view, in the order of their rows.</summary>
    public IReadOnlyList<ListCell> VisibleCells => _visible;

    // What a source asks for while it fills a row has to wait until the rows are in order again.
    private bool CanAsk => IsActiveAndEnabled && _rowBeingFilled is null;

    /// <summary>A spare cell of a template, or a new one: active, and in the place of the row asked for.</summary>
    /// <param name="template">Must be the same object each time, since it is what spare cells are kept by.</param>
    public T GetCellView<T>(Template<T> template)
        where T : ListCell
    {
        var row = _rowBeingFilled ?? throw new InvalidOperationException("The list has not asked for a cell.");
        if (!_pools.TryGetValue(template, out var pool))
            _pools[template] = pool = new Stack<ListCell>();

        var cell = pool.TryPop(out var spare) ? (T)spare : template.Instantiate(View.Content);
        cell.Pool = pool;
        cell.DataIndex = row;
        View.PlaceAlong(cell.RectNode.Stretch(Padding), _starts[row], _ends[row] - _starts[row]);
        cell.Node.SetActive(true);

        var place = _visible.Count;
        while (place > 0 && _visible[place - 1].DataIndex > row)
            place--;
        _visible.Insert(place, cell);
        return cell;
    }

    /// <summary>Calls <see cref="ListCell.RefreshCellView"/> on the cells in view, without asking the source.</summary>
    public void RefreshVisibleCells()
    {
        foreach (var cell in _visible.ToArray())
            cell.RefreshCellView();
    }

    private void ShowRows(int first, int end)
    {
        var before = _shownRows;
        if (before == (first, end))
            return;

        _shownRows = (first, end);
        for (var i = _visible.Count - 1; i >= 0; i--)
        {
            var cell = _visible[i];
            if (cell.DataIndex >= first && cell.DataIndex < end)
                continue;

            _visible.RemoveAt(i);
            cell.Node.SetActive(false);
            cell.Pool.Push(cell);
        }

        for (var row = first; row < end; row++)
        {
            if (row < before.First || row >= before.End)
                Fill(row);
        }
    }

    private void Fill(int row)
    {
        _rowBeingFilled = row;
        App.Guard(() =>
        {
            if (Source?.GetCellView(this, row, row) is { } cell)
                CellShown?.Invoke(cell);
        });
        _rowBeingFilled = null;
    }
}
