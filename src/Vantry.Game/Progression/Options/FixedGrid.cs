namespace Vantry.Game;

/// <summary>Grids of the settings screens, which keep their number of columns however wide they are.</summary>
internal static class FixedGrid
{
    public static GridLayout Columns(this GridLayout grid, int columns)
    {
        grid.Columns = columns;
        return grid;
    }
}
