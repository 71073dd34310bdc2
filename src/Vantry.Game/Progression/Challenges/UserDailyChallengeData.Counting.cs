/*
 * Adds game events to the open daily and weekly challenges and turns finished ones into rewards.
 * Each public method describes its event as a Gain function, and Count applies that function to
 * both sets. A finished entry moves from its set to the matching reward list, where FirstReward
 * finds it. Nothing is saved here.
 */
namespace Vantry.Game;

public sealed partial class UserDailyChallengeData
{
    /// <summary>What an event adds to a challenge, or null when it does not concern it.</summary>
    private delegate int? Gain(DailyChallengeData row, UserDailyChallengeProgress entry);

    /// <summary>Counts a won play.</summary>
    public void UpdatePuzzleProgress(PuzzleResultData result) => Count((row, entry) => row.type switch
    {
        DailyChallengeType.PuzzleClear when result.SpotId == entry.ExtraId => 1,
        DailyChallengeType.GainXp => result.Xp,
        DailyChallengeType.RemainClearTime when result.RemainSec >= row.target_id => 1,
        DailyChallengeType.GainCoin => result.DroppedCoin + result.StageCoin,
        _ => 0,
    });

    public void UpdateUseBoosterProgress(BoosterType boosterType) =>
        Count((row, _) => row.type == DailyChallengeType.UseBooster && row.target_id == (int)boosterType ? 1 : null);

    /// <summary>Counts the opening of a play's treasure, and the coins in it.</summary>
    public void UpdateOpenTreasureProgress(PuzzleResultData result)
    {
        // Summed once up front, because the function below runs for each entry of both sets.
        var coins = result.DroppedTreasures.Where(item => item.Type == ItemType.Coin).Sum(item => item.Count);
        Count((row, _) => row.type switch
        {
            DailyChallengeType.OpenTreasure => 1,
            DailyChallengeType.GainCoin when coins > 0 => coins,
            _ => null,
        });
    }

    private void Count(Gain gain)
    {
        // One event counts for both sets, so a single booster can advance a daily and a weekly
        // challenge together.
        Count(gain, _dailyProgress, _dailyRewards);
        Count(gain, _weeklyProgress, _weeklyRewards);
    }

    private static void Count(Gain gain, List<UserDailyChallengeProgress> set, List<UserDailyChallengeReward> rewards)
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited. Rewards are
        // therefore added last entry first, and FirstReward, which takes the newest, starts with
        // the earliest entry.
        for (var i = set.Count - 1; i >= 0; i--)
        {
            var entry = set[i];
            // An entry whose row is gone is skipped but stays in its set. Null skips the entry,
            // while a gain of 0 still goes through the completion test.
            if (entry.SourceData is not { } row || gain(row, entry) is not { } gained)
                continue;

            entry.Progress += gained;
            // Surplus is not carried over: at 90 of 100, a gain of 25 makes 115 and earns one
            // reward.
            if (entry.Progress < row.target_count)
                continue;

            set.RemoveAt(i);
            rewards.Add(new UserDailyChallengeReward
            {
                ItemType = row.reward_type,
                ItemId = row.reward_id,
                ItemCount = row.reward_count,
                ChallengeId = row.id,
                ExtraId = entry.ExtraId,
            });
        }
    }
}
