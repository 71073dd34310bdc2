namespace Vantry.Game;

/// <summary>The root of a layout: the findable objects of one picture, each in its place.</summary>
public sealed class PuzzleLevel : Component
{
    /// <summary>The area of the world that every picture covers.</summary>
    public static readonly Rect PictureBounds = new(-12.5f, -7, 25, 14);

    /// <summary>
    /// Where a layout puts its objects: the part of the picture that a play shows whole, clear of the HUD, when it
    /// opens. Below it the footer would hide an object, and above it the controls along the top.
    /// </summary>
    public static readonly Rect FindableArea = Rect.FromCorners(new(-12.4f, -5.5f), new(12.4f, 6.2f));

    [Authored]
    private PuzzleItem[] _items = [];

    /// <summary>In the layout's order, which is the order of the targets in a play that does not draw them.</summary>
    public IReadOnlyList<PuzzleItem> PuzzleItems
    {
        get => _items;
        init => _items = [.. value];
    }
}
