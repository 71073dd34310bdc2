using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>The daily and the weekly set of challenges, and the rewards that they have earned.</summary>
public sealed partial class UserDailyChallengeData
{
    /// <summary>The groups in a set. One challenge is drawn from each.</summary>
    public const int ChallengeCount = 3;

    [JsonInclude, JsonPropertyName("1")]
    internal List<UserDailyChallengeProgress> _dailyProgress = [];

    [JsonInclude, JsonPropertyName("2")]
    internal long _dailyUpdatedAt;

    [JsonInclude, JsonPropertyName("3")]
    internal List<UserDailyChallengeReward> _dailyRewards = [];

    [JsonInclude, JsonPropertyName("4")]
    internal List<UserDailyChallengeProgress> _weeklyProgress = [];

    [JsonInclude, JsonPropertyName("5")]
    internal long _weeklyUpdatedAt;

    [JsonInclude, JsonPropertyName("6")]
    internal List<UserDailyChallengeReward> _weeklyRewards = [];

    public enum DailyType
    {
        Daily = 1,
        Weekly = 2,
    }

    [JsonIgnore]
    public IReadOnlyList<UserDailyChallengeProgress> DailyChallengeProgresses => _dailyProgress;

    [JsonIgnore]
    public IReadOnlyList<UserDailyChallengeProgress> WeeklyChallengeProgresses => _weeklyProgress;

    [JsonIgnore]
    public IReadOnlyList<UserDailyChallengeReward> DailyRewards => _dailyRewards;

    [JsonIgnore]
    public IReadOnlyList<UserDailyChallengeReward> WeeklyRewards => _weeklyRewards;

    [JsonIgnore]
    public bool HasAchievedChallenge => FirstReward is not null;

    /// <summary>The reward to hand out next: the newest daily one, or else the newest weekly one.</summary>
    [JsonIgnore]
    public UserDailyChallengeReward? FirstReward => _dailyRewards.LastOrDefault() ?? _weeklyRewards.LastOrDefault();

    public void RemoveReward(UserDailyChallengeReward reward)
    {
        if (!_dailyRewards.Remove(reward))
            _weeklyRewards.Remove(reward);
    }
}
