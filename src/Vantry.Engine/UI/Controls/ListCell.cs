namespace Vantry.Engine;

/// <summary>The root of a row of a <see cref="RecyclingList"/>. One cell shows many rows in turn.</summary>
public abstract class ListCell : Component
{
    /// <summary>The row that the cell shows now.</summary>
    public int DataIndex { get; internal set; }

    /// <summary>Where the cell waits, with the others of its template, while it is out of view.</summary>
    internal Stack<ListCell> Pool { get; set; } = null!;

    /// <summary>Called by <see cref="RecyclingList.RefreshVisibleCells"/>.</summary>
    public virtual void RefreshCellView()
    {
    }
}
