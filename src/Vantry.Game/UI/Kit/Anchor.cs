namespace Vantry.Game;

/// <summary>A point of a rectangle, row by row from the lower left.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Center,
    Right,
    TopLeft,
    Top,
    TopRight,
}
