namespace Vantry.Game;

/// <summary>The tabs of the events hub.</summary>
public enum LimitedEventTabType
{
    Daily,
    Special,
    Ranking,
}
