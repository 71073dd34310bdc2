namespace Vantry.Game;

/// <summary>One friendship level; the id is the level plus 1.</summary>
public sealed record ResidentLevelData : IDatatableRecord
{
    public static string Name => "resident_level";

    public int id { get; init; }

    public int friendship_level { get; init; }

    public int support_point { get; init; }

    /// <summary>The presents at the level below that it takes to reach this one.</summary>
    public int required_present_count { get; init; }
}
