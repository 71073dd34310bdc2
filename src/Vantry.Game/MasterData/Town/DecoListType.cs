namespace Vantry.Game;

/// <summary>How a decoration is obtained.</summary>
public enum DecoListType
{
    Drop = 1,
    Event = 2,
    Prize = 3,
    GemPackage = 4,
    Lottery = 5,
}
