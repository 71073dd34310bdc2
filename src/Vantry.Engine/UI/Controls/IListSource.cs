namespace Vantry.Engine;

/// <summary>Supplies the rows of a <see cref="RecyclingList"/>.</summary>
public interface IListSource
{
    int GetNumberOfCells(RecyclingList scroller);

    /// <summary>A row's length along the list: its height, or its width in a horizontal list.</summary>
    float GetCellViewSize(RecyclingList scroller, int dataIndex);

    /// <summary>Takes a cell with <see cref="RecyclingList.GetCellView"/> for a row that comes into view.</summary>
    /// <param name="cellIndex">The row's place in the list. Lists do not loop, so it equals the data index.</param>
    ListCell GetCellView(RecyclingList scroller, int dataIndex, int cellIndex);
}
