namespace Vantry.Game;

/// <summary>One player level; the id is the level.</summary>
public sealed record PlayerLevelData : IDatatableRecord
{
    public static string Name => "player_level";

    public int id { get; init; }

    public int max_heart { get; init; }

    /// <summary>The total experience at which the level begins.</summary>
    public int required_xp { get; init; }

    public int reward_gem { get; init; }

    /// <summary>The tips that the loading view may show at this level.</summary>
    public IReadOnlyList<int> tips_ids { get; init => field = value ?? []; } = [];
}
