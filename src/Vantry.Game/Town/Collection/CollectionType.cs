namespace Vantry.Game;

/// <summary>The tabs of the collection. Each value is also the tab's place in the tray.</summary>
public enum CollectionType
{
    Resident = 0,
    Deco = 1,
    Costume = 2,
    Hint = 3,
}
