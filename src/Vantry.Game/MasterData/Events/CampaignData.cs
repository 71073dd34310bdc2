namespace Vantry.Game;

/// <summary>A reward for reaching a player level within a period.</summary>
public sealed record CampaignData : IDatatableRecord
{
    public static string Name => "campaign";

    public int id { get; init; }

    public int level { get; init; }

    /// <summary>Unix seconds, included.</summary>
    public int started_at { get; init; }

    /// <summary>Unix seconds, included.</summary>
    public int finished_at { get; init; }
}
