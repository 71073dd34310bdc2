namespace Vantry.Game;

/// <summary>The root of a layout: the findable objects of one picture, each in its place.</summary>
public sealed class PuzzleLevel : Component
{
    /// <summary>The area of the world that every picture covers.</summary>
    public static readonly Rect PictureBounds = new(-12.5f, -7, 25, 14);

    [Authored]
    private PuzzleItem[] _items = [];

    /// <summary>In the layout's order, which is the order of the targets in a play that does not draw them.</summary>
    public IReadOnlyList<PuzzleItem> PuzzleItems
    {
        get => _items;
        init => _items = [.. value];
    }
}
