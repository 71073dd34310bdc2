namespace Vantry.Game;

/// <summary>A reward that the whole group earns once its scores add up to a point.</summary>
public sealed class PointRewardData(IReadOnlyDictionary<string, object?> row)
{
    public RewardItemData ItemData { get; } = new(row);

    public int required_score { get; } = row.Int("required_score");
}
