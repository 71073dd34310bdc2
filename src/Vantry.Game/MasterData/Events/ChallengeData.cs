namespace Vantry.Game;

/// <summary>A total challenge, cleared once for good.</summary>
public sealed record ChallengeData : IDatatableRecord
{
    public static string Name => "challenge";

    public int id { get; init; }

    public int order { get; init; }

    /// <summary>The challenge that must be cleared first; 0 for none.</summary>
    public int dependency { get; init; }

    public ChallengeType type { get; init; }

    public int target_count { get; init; }

    /// <summary>The spot, facility, booster or resident that the type counts.</summary>
    public int target_id { get; init; }

    public ItemType reward_type { get; init; }

    public int reward_id { get; init; }

    public int reward_count { get; init; }

    /// <summary>Unix seconds, included.</summary>
    public int opened_at { get; init; }

    /// <summary>Unix seconds, included.</summary>
    public int closed_at { get; init; }
}
