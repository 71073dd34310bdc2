namespace Vantry.Game;

/// <summary>The picture under the whole town. It is cut into tiles, so that only those in view are drawn.</summary>
/// <param name="Min">The lower left corner.</param>
/// <param name="Max">The upper right corner.</param>
public sealed record TownGround(Vector2 Min, Vector2 Max, int Columns, int Rows)
{
    public Rect Bounds => Rect.FromCorners(Min, Max);

    /// <summary>Each tile's built-in sprite and its centre, row by row from the upper left.</summary>
    public IEnumerable<(string Sprite, Vector2 Position)> Tiles()
    {
        var size = Bounds.Size / new Vector2(Columns, Rows);
        return from row in Enumerable.Range(0, Rows)
               from column in Enumerable.Range(0, Columns)
               select (
                   $"Town/Ground/{row}_{column}",
                   new Vector2(Min.X + ((column + 0.5f) * size.X), Max.Y - ((row + 0.5f) * size.Y)));
    }
}
