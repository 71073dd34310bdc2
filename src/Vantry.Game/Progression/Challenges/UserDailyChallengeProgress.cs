using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>One open daily or weekly challenge.</summary>
public sealed class UserDailyChallengeProgress(int sourceId, int extraId)
{
    /// <summary>The id of the challenge's row.</summary>
    [JsonPropertyName("1")]
    public int SourceId { get; } = sourceId;

    /// <summary>The spot whose wins count, for a challenge to clear puzzles; otherwise 0.</summary>
    [JsonPropertyName("2")]
    public int ExtraId { get; } = extraId;

    [JsonPropertyName("3")]
    public int Progress { get; set; }

    /// <summary>Null when the row has gone from the table since the draw.</summary>
    [JsonIgnore]
    public DailyChallengeData? SourceData => MasterData.Instance.DailyChallenge.ByID(SourceId);

    [JsonIgnore]
    public bool IsWeeklyChallenge => SourceData?.daily_type == UserDailyChallengeData.DailyType.Weekly;
}
