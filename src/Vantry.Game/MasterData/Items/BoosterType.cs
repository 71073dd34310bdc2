namespace Vantry.Game;

/// <summary>The item ids of the boosters.</summary>
public enum BoosterType
{
    Hint = 1,
    ExtendTime = 2,
}
