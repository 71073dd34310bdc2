namespace Vantry.Engine;

/// <summary>Lays children out in cells of one size, row by row from the top. Each row is aligned by itself.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Authored]
    public Vector2 CellSize { get; set; } = new(100);

    [Authored]
    public Vector2 Spacing { get; set; }

    /// <summary>Without a value, a row holds as many cells as fit.</summary>
    [Authored]
    public int? Columns { get; set; }

    // The small addition keeps rounding from costing a column that fits exactly.
    private int CellsPerRow =>
        Math.Max(Columns ?? (int)(((Room(Axis.Horizontal) + Spacing.X) / (CellSize.X + Spacing.X)) + 0.001f), 1);

    private int RowCount => (Items.Count + CellsPerRow - 1) / CellsPerRow;

    internal override void Arrange(Axis axis)
    {
        var (perRow, rows, room) = (CellsPerRow, RowCount, Room(axis));
        var (size, step) = (CellSize[(int)axis], (CellSize + Spacing)[(int)axis]);
        for (var i = 0; i < Items.Count; i++)
        {
            var (row, column) = Math.DivRem(i, perRow);
            var (place, count) = axis == Axis.Horizontal
                ? (column, Math.Min(perRow, Items.Count - (row * perRow)))
                : (row, rows);
            Place(Items[i].Node, axis, Indent(axis, room - Span(axis, count)) + (place * step), size);
        }
    }

    private protected override Demand MeasureItems(Axis axis)
    {
        if (axis == Axis.Horizontal && Columns is null)
            return new Demand(CellSize.X, Span(axis, Math.Max(Items.Count, 1)), Flex: 1);

        var size = Span(axis, axis == Axis.Horizontal ? CellsPerRow : RowCount);
        return new Demand(size, size);
    }

    private float Span(Axis axis, int cells) => Math.Max(((cells * (CellSize + Spacing)) - Spacing)[(int)axis], 0);
}
