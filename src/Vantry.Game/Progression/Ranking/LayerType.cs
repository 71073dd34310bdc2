namespace Vantry.Game;

/// <summary>The pages of the ranking window.</summary>
public enum LayerType
{
    WeeklyRanking,
    PointReward,
    RankReward,
}
