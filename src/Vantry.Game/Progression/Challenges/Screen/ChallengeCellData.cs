namespace Vantry.Game;

/// <summary>What one row of the challenge screen shows.</summary>
public sealed record ChallengeCellData
{
    public required int DataId { get; init; }

    public required ChallengeListType ChallengeType { get; init; }

    public required string Description { get; init; }

    public required ItemType RewardType { get; init; }

    public required int RewardId { get; init; }

    public required int RewardCount { get; init; }

    public required int TargetCount { get; init; }

    /// <summary>May lie outside the range from 0 to the target.</summary>
    public required int CurrentCount { get; init; }

    public bool IsNewChallenge { get; init; }

    /// <summary>Only total challenges have a hint; 0 for the others.</summary>
    public int HintId => ChallengeType == ChallengeListType.Total ? DataId : 0;

    public static ChallengeCellData Of(ChallengeData row, int progress) => new()
    {
        DataId = row.id,
        ChallengeType = ChallengeListType.Total,
        Description = LocalizeUtil.GetChallengeName(row.id),
        RewardType = row.reward_type,
        RewardId = row.reward_id,
        RewardCount = row.reward_count,
        TargetCount = row.target_count,
        CurrentCount = progress,
    };

    /// <param name="extraId">The spot that was drawn with the challenge, if it names one.</param>
    public static ChallengeCellData Of(DailyChallengeData row, int extraId, int progress) => new()
    {
        DataId = row.id,
        ChallengeType = row.daily_type == UserDailyChallengeData.DailyType.Daily
            ? ChallengeListType.Daily
            : ChallengeListType.Weekly,
        Description = LocalizeUtil.GetDailyChallengeName(row.id, extraId, row.target_count, row.target_id),
        RewardType = row.reward_type,
        RewardId = row.reward_id,
        RewardCount = row.reward_count,
        TargetCount = row.target_count,
        CurrentCount = progress,
    };
}
