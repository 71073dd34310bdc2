namespace Vantry.Game;

/// <summary>Whether an event offers a spot or decorations.</summary>
public enum LimitedEventType
{
    None = 0,
    Spot = 1,
    Deco = 2,
}
