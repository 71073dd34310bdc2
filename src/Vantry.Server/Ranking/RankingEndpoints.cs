/*
 * Serves score reports and ranking reads on top of RankingBoard, which keeps the scores. A read
 * describes two neighbouring seasons in one reply, joining each one's standings to the same reward
 * tables from the call's content. It issues no coupons; RankingBoard.RewardEndedSeasons does that.
 */
namespace Vantry.Server;

/// <summary>Reporting scores, and reading the weekly ranking.</summary>
internal static class RankingEndpoints
{
    public static void Map(ApiRoutes api)
    {
        api.Get("ranking", Read);
        api.Post<ScoreMessage, ScoreMessage>(
            "ranking/update", (call, report) => new ScoreMessage(RankingBoard.AddScore(call, report.Score)));
    }

    private static RankingReply Read(ApiCall call)
    {
        // Between two seasons this is the one yet to start, and Previous is the one just finished.
        var season = Season.CurrentAt(call.Now);
        return new RankingReply(Describe(call, season), Describe(call, season.Previous));
    }

    private static SeasonReply Describe(ApiCall call, Season season)
    {
        var rewards = call.Content.Rewards;
        var grouped =
            from step in rewards.GroupScores
            select new GroupedReward(step.Score, step.Gift.Type, step.Gift.ItemId, step.Gift.Count);
        // One row for each gift: a bracket up to rank 3 with two gifts gives two rows with
        // RequiredRank 3.
        var ranked =
            from bracket in rewards.Ranks
            from gift in bracket.Gifts
            select new RankedReward(bracket.UpToRank, gift.Type, gift.ItemId, gift.Count);
        return new SeasonReply(season.FinishedAt, RankingBoard.Standings(call, season), [.. grouped], [.. ranked]);
    }

    /// <summary>
    /// In a request the score to add, in the reply the caller's total for the season.
    /// </summary>
    internal sealed record ScoreMessage(int Score);

    internal sealed record RankingReply(SeasonReply CurrentSeason, SeasonReply PreviousSeason);

    internal sealed record SeasonReply(
        long FinishedAt, RankingRow[] Ranking, GroupedReward[] GroupedRewards, RankedReward[] RankedRewards);

    internal sealed record GroupedReward(int RequiredScore, int ItemTypeId, int ItemExtraTypeId, int ItemAmount);

    internal sealed record RankedReward(int RequiredRank, int ItemTypeId, int ItemExtraTypeId, int ItemAmount);
}
