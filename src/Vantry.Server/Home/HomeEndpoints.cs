using Dapper;

namespace Vantry.Server;

/// <summary>The call made on every entry to the town. It issues the rewards that fell due since the last.</summary>
internal static class HomeEndpoints
{
    public static void Map(ApiRoutes api) => api.Get("home", Home);

    private static HomeReply Home(ApiCall call)
    {
        var cameBack = RewardComeback(call);
        var (byRank, byGroupScore) = RankingBoard.RewardEndedSeasons(call);

        // Between seasons this is still the ended one: the game announces rewards only for a season it has a start of.
        var season = Season.LatestAt(call.Now);
        return new HomeReply(
            call.Now,
            CouponBox.Waiting(call).Length,
            ResidentEndpoints.Read(call),
            season.Id,
            byRank,
            byGroupScore,
            cameBack,
            season.StartedAt);
    }

    private static bool RewardComeback(ApiCall call)
    {
        var visit = new { call.UserId, call.Now };
        var lastVisit = call.Db.ExecuteScalar<long>("SELECT visited_at FROM account WHERE id = @UserId", visit);
        call.Db.Execute("UPDATE account SET visited_at = MAX(visited_at, @Now) WHERE id = @UserId", visit);

        var rewards = call.Content.Rewards;
        return call.Now - lastVisit >= rewards.ComebackAfterDays * TimeSpan.SecondsPerDay
            && CouponBox.Issue(call, Occasion.Comeback, rewards.Comeback);
    }

    internal sealed record HomeReply(
        long Now,
        int AvailableCouponCount,
        ResidentEndpoints.Resident[] Residents,
        int RankingId,
        bool UserRankRewardsPublished,
        bool GroupScoreRewardsPublished,
        bool ComebackBonusPublished,
        long RankingStartedAt);
}
