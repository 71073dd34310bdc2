/*
 * Tests the weekly ranking: when seasons start and end, how rows are ordered, how players are
 * grouped and when rewards are paid. The constructor sets the clock to the start of a season
 * before any player exists, and the tests jump from there to its end or beyond. PlayersScoring
 * creates players with given scores, Report adds points, and the results are read from the ranking
 * and home replies.
 */
using System.Text.Json.Nodes;

namespace Vantry.Server.Tests;

public sealed class RankingTests : ServerTest
{
    private static readonly DateTimeOffset s_friday = new(2027, 3, 12, 0, 0, 0, TimeSpan.Zero);
    /// <summary>
    /// 259,200 seconds are three days, so the season runs from Friday to Monday, midnight UTC.
    /// </summary>
    private static readonly DateTimeOffset s_end = s_friday.AddSeconds(259_200);

    public RankingTests() => Time.SetUtcNow(s_friday);

    [Fact]
    public async Task SeasonBecomesThePreviousOneAtItsEndAndTheNextStartsAWeekLater()
    {
        var player = await NewPlayer();
        var first = await SeasonAtHome();
        Assert.Equal(Now, first.StartedAt);
        await Report(player, 5);

        // The last second still counts, and reports add up: 5 + 7 gives 12.
        Time.SetUtcNow(s_end.AddSeconds(-1));
        Assert.Equal("""{"score":12}""", (await Report(player, 7)).Text);
        Assert.Equal([(s_end, 12), (s_end.AddDays(-7), 0)], await Seasons());

        // The end itself is outside the season: the 100 points are not added, and the reply
        // repeats 12.
        Time.SetUtcNow(s_end);
        Assert.Equal("""{"score":12}""", (await Report(player, 100)).Text);
        // The ranking now shows the coming season, due to end a week later, as current and the
        // finished one as previous. Home keeps the finished season's id and start until the next
        // Friday.
        Assert.Equal([(s_end.AddDays(7), 0), (s_end, 12)], await Seasons());
        Assert.Equal(first, await SeasonAtHome());

        Time.SetUtcNow(s_friday.AddDays(7));
        Assert.Equal((first.Id + 1, Now), await SeasonAtHome());
        Assert.Equal("""{"score":1}""", (await Report(player, 1)).Text);

        async Task<(int Id, long StartedAt)> SeasonAtHome()
        {
            var home = await player.Read("home");
            return ((int)home["ranking_id"]!, (long)home["ranking_started_at"]!);
        }

        // Single holds because this player is alone in the group, so each season has exactly one
        // row.
        async Task<(DateTimeOffset, int)[]> Seasons() =>
        [
            .. (await player.Read("ranking")).AsObject().Select(season => (
                DateTimeOffset.FromUnixTimeSeconds((long)season.Value!["finished_at"]!),
                Column(season.Value["ranking"], "score").Single())),
        ];
    }

    [Fact]
    public async Task RowsFallByScoreAndHoldTheCallerEvenWithoutOne()
    {
        var players = await PlayersScoring(70, 90, 80);
        await players[1].Post("profile/update", new { user_name = "Ana", user_icon = 2, user_level = 9 });
        var newcomer = await NewPlayer();

        var season = (await newcomer.Read("ranking"))["current_season"]!;

        // The newcomer has reported nothing, yet gets a row with score 0 at the bottom.
        Assert.Equal([90, 80, 70, 0], Column(season["ranking"], "score"));
        Assert.Equal(newcomer.UserId, Column(season["ranking"], "user_id")[^1]);
        Assert.Equal(
            $$"""{"user_id":{{players[1].UserId}},"user_name":"Ana","user_icon":2,"user_level":9,"score":90}""",
            season["ranking"]![0]!.ToJsonString());
        Assert.Equal(
            """{"required_score":700,"item_type_id":1,"item_extra_type_id":0,"item_amount":7}""",
            season["grouped_rewards"]![6]!.ToJsonString());
        Assert.Equal(
            """{"required_rank":10,"item_type_id":1,"item_extra_type_id":0,"item_amount":103}""",
            season["ranked_rewards"]![2]!.ToJsonString());
    }

    [Fact]
    public async Task RewardsComeOnceAfterTheEndWithTiesSharingARank()
    {
        var players = await PlayersScoring(90, 80, 80, 70);
        var idle = await NewPlayer();
        Assert.Equal((false, false), await Published(players[0]));

        // Rewards wait for the player: a first visit fifteen days after the end still publishes
        // them.
        Time.SetUtcNow(s_end.AddDays(15));
        // The two players with 80 share the prize of 102. The one with 70 gets 103, the amount
        // listed for required_rank 10 in the test above.
        foreach (var (player, rankPrize) in players.Zip([101, 102, 102, 103]))
        {
            Assert.Equal((true, true), await Published(player));
            // The second visit must publish nothing, and the coupon checks below confirm that no
            // prize came twice.
            Assert.Equal((false, false), await Published(player));
            Assert.Equal([rankPrize], (await player.Coupons("Rank")).Select(coupon => (int)coupon["amount"]!));
            Assert.Equal([1, 2], (await player.Coupons("GroupScore")).Select(coupon => (int)coupon["amount"]!));
        }

        // A player who never scored gets neither reward, even though the season is over.
        Assert.Equal((false, false), await Published(idle));

        static async Task<(bool, bool)> Published(Caller player)
        {
            var home = await player.Read("home");
            return ((bool)home["user_rank_rewards_published"]!, (bool)home["group_score_rewards_published"]!);
        }
    }

    [Fact]
    public async Task FullGroupKeepsItsPlayersAndTheNextOneOpens()
    {
        // One player more than a group holds, so the last one has to open a new group.
        var players = await PlayersScoring([.. Enumerable.Repeat(1, RankingBoard.GroupSize + 1)]);
        // Scoring again after the group is full must not move the first player elsewhere.
        await Report(players[0], 1);

        Assert.Equal(RankingBoard.GroupSize, await GroupSizeOf(players[0]));
        Assert.Equal(1, await GroupSizeOf(players[^1]));

        static async Task<int> GroupSizeOf(Caller player) =>
            (await player.Read("ranking"))["current_season"]!["ranking"]!.AsArray().Count;
    }

    [Fact]
    public async Task BadScoresAddNothing()
    {
        var player = await NewPlayer();

        foreach (var score in new[] { 0, -5, int.MaxValue })
            (await Report(player, score)).AssertRefused(ApiError.InvalidAmount);

        // A total of exactly 1 proves that none of the refused scores was added.
        Assert.Equal("""{"score":1}""", (await Report(player, 1)).Text);
    }

    private static Task<Reply> Report(Caller player, int score) => player.Post("ranking/update", new { score });

    private static int[] Column(JsonNode? rows, string key) => [.. rows!.AsArray().Select(row => (int)row![key]!)];

    /// <summary>
    /// Players register and report one after another, so groups fill in list order and the result
    /// lines up with the scores given.
    /// </summary>
    private async Task<List<Caller>> PlayersScoring(params int[] scores)
    {
        List<Caller> players = [];
        foreach (var score in scores)
        {
            players.Add(await NewPlayer());
            (await Report(players[^1], score)).Ok();
        }

        return players;
    }
}
