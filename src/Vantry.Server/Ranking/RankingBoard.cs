using Dapper;

namespace Vantry.Server;

/// <summary>Scores by season. Players fill one group after another, in the order of their first score.</summary>
internal static class RankingBoard
{
    public const int GroupSize = 50;

    // The game adds up a group's scores in 32 bits.
    private const int HighestScore = int.MaxValue / GroupSize;

    /// <summary>Adds to the caller's total, and returns it. A report after the season's end adds nothing.</summary>
    public static int AddScore(ApiCall call, int score)
    {
        var season = Season.LatestAt(call.Now);
        var entry = EntryOf(call, season);
        var held = entry?.Score ?? 0;
        ApiException.ThrowUnless(score > 0 && score <= HighestScore - held, ApiError.InvalidAmount);
        if (season.HasEndedAt(call.Now))
            return held;

        call.Db.Execute(
            """
            INSERT INTO ranking_entry (user_id, season, group_id, score) VALUES (@UserId, @Id, @group, @total)
            ON CONFLICT DO UPDATE SET score = @total
            """,
            new { call.UserId, season.Id, group = entry?.Group ?? OpenGroup(call, season), total = held + score });
        return held + score;
    }

    /// <summary>The caller's group by falling score. Before scoring, the caller is last in the group to join.</summary>
    public static RankingRow[] Standings(ApiCall call, Season season)
    {
        if (EntryOf(call, season) is { } entry)
            return RowsOf(call, season, entry.Group);

        var (name, icon, level) = ProfileEndpoints.Read(call);
        var rivals = season.HasEndedAt(call.Now) ? [] : RowsOf(call, season, OpenGroup(call, season));
        return [.. rivals, new RankingRow(call.UserId, name, icon, level, Score: 0)];
    }

    /// <summary>Issues the coupons that the caller has won and not yet been sent, and says of which kinds.</summary>
    public static (bool ByRank, bool ByGroupScore) RewardEndedSeasons(ApiCall call)
    {
        var ended = call.Db.Query<(int Season, int Group, int Score)>(
            """
            UPDATE ranking_entry SET rewarded = 1 WHERE user_id = @UserId AND season < @Id AND NOT rewarded
            RETURNING season, group_id, score
            """,
            new { call.UserId, Season.CurrentAt(call.Now).Id });

        var rewards = call.Content.Rewards;
        var (byRank, byGroupScore) = (false, false);
        foreach (var entry in ended)
        {
            var rows = RowsOf(call, new Season(entry.Season), entry.Group);
            var rank = 1 + rows.Count(row => row.Score > entry.Score);
            var groupScore = rows.Sum(row => row.Score);
            byRank |= CouponBox.Issue(call, Occasion.Rank, rewards.ForRank(rank));
            byGroupScore |= CouponBox.Issue(call, Occasion.GroupScore, rewards.ForGroupScore(groupScore));
        }

        return (byRank, byGroupScore);
    }

    private static (int Group, int Score)? EntryOf(ApiCall call, Season season) =>
        call.Db.QuerySingleOrDefault<(int, int)?>(
            "SELECT group_id, score FROM ranking_entry WHERE user_id = @UserId AND season = @Id",
            new { call.UserId, season.Id });

    private static int OpenGroup(ApiCall call, Season season) =>
        call.Db.ExecuteScalar<int>("SELECT COUNT(*) FROM ranking_entry WHERE season = @Id", new { season.Id })
        / GroupSize;

    private static RankingRow[] RowsOf(ApiCall call, Season season, int group) =>
    [
        .. call.Db
            .Query<(int UserId, string Name, int Icon, int Level, int Score)>(
                """
                SELECT user_id, name, icon, level, score FROM ranking_entry JOIN account ON account.id = user_id
                WHERE season = @Id AND group_id = @group ORDER BY score DESC, ranking_entry.rowid
                """,
                new { season.Id, group })
            .Select(row => new RankingRow(row.UserId, row.Name, row.Icon, row.Level, row.Score)),
    ];
}
