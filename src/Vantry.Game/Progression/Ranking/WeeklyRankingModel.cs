namespace Vantry.Game;

/// <summary>The current and the previous season of the player's ranking group, and which of them is shown.</summary>
public sealed class WeeklyRankingModel
{
    /// <param name="reply">The reply to "ranking", as a map.</param>
    public WeeklyRankingModel(IReadOnlyDictionary<string, object?> reply)
    {
        CurrentSeasonData = new RankingSeasonData(reply.Object("current_season"));
        PreviousSeasonData = new RankingSeasonData(reply.Object("previous_season"));
        IsRankingHolding = DateUtil.IsRankingHolding(UserRankingData.Instance.ranking_started_at);
        DisplayMode = IsRankingHolding ? DisplayMode.CurrentSeason : DisplayMode.PreviousSeason;
    }

    public RankingSeasonData CurrentSeasonData { get; }

    public RankingSeasonData PreviousSeasonData { get; }

    public DisplayMode DisplayMode { get; set; }

    /// <summary>Whether the season that the town last heard of is running now.</summary>
    public bool IsRankingHolding { get; }

    public RankingSeasonData DisplayedSeason =>
        DisplayMode == DisplayMode.PreviousSeason ? PreviousSeasonData : CurrentSeasonData;

    public bool ShowsPreviousSeason => DisplayMode == DisplayMode.PreviousSeason;
}
