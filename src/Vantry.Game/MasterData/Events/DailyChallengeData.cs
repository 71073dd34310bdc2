namespace Vantry.Game;

/// <summary>A challenge that can be drawn for a day or a week.</summary>
public sealed record DailyChallengeData : IDatatableRecord
{
    public static string Name => "daily_challenge";

    public int id { get; init; }

    public UserDailyChallengeData.DailyType daily_type { get; init; }

    /// <summary>The slot, 0 to 2, that it is drawn for.</summary>
    public int group { get; init; }

    public DailyChallengeType type { get; init; }

    public int target_count { get; init; }

    /// <summary>The booster, or the seconds left, that the type counts.</summary>
    public int target_id { get; init; }

    public ItemType reward_type { get; init; }

    public int reward_id { get; init; }

    public int reward_count { get; init; }
}
