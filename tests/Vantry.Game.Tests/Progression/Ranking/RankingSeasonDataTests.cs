/*
 * Checks how a weekly ranking reply becomes ranks, scores, reward brackets, the season shown first
 * and the length of the point bar. The theories write numbers as space-separated text, which
 * Numbers parses; two of them then build JSON from it for Season to read. Whole replies go through
 * WeeklyRankingModel, which holds a current and a previous season. The constructor gives the user
 * the id Me, by which a row is known as the player's own.
 */
using System.Globalization;

namespace Vantry.Game.Tests;

public sealed class RankingSeasonDataTests : SaveTest
{
    /// <summary>
    /// The JSON in the test on nulls writes this 7 out, so the two must change together.
    /// </summary>
    private const int Me = 7;

    public RankingSeasonDataTests() => User.UpdateUser(Me, "secret");

    /// <summary>
    /// Rows keep the order of the reply: in 10 20 5 the 20 shares rank 1 with the 10 before it, and
    /// the 5 takes 3, its place in the list.
    /// </summary>
    [Theory]
    [InlineData("90 80 80 70", "1 2 2 4", 3)]
    [InlineData("50 50 50", "1 1 1", 0)]
    [InlineData("10 20 5", "1 1 3", 1)]
    [InlineData("", "", -1)]
    public void Equal_scores_share_a_rank_and_the_next_lower_skips_the_shared_ones(
        string scores, string ranks, int myRow)
    {
        var rows = Numbers(scores).Select((score, i) =>
            $$"""{"user_id": {{(i == myRow ? Me : 100 + i)}}, "user_name": "P{{i}}", "score": {{score}}}""");
        var season = Season($$"""{"finished_at": 5000000000, "ranking": [{{string.Join(',', rows)}}]}""");

        Assert.Equal(Numbers(ranks), season.UserRankDataList.Select(row => row.Rank));
        Assert.Equal(Numbers(scores).Sum(), season.GroupScore);
        Assert.Equal(myRow < 0 ? 0 : Numbers(ranks)[myRow], season.PlayerRank);
        Assert.Equal(5_000_000_000, season.finished_at);
    }

    /// <summary>
    /// Ranks of 0 or less are dropped, and a rank already covered joins the bracket that holds it:
    /// in 5 2 7 the 2 lands in 1-5, and the 7 opens 6-7.
    /// </summary>
    [Theory]
    [InlineData("1 2 3 10 10 50", "1:1 2:1 3:1 4-10:2 11-50:1")]
    [InlineData("3 3", "1-3:2")]
    [InlineData("0 -1 2", "1-2:1")]
    [InlineData("5 2 7", "1-5:2 6-7:1")]
    [InlineData("0 0", "")]
    [InlineData("", "")]
    public void Rank_rewards_fall_into_brackets_that_end_at_each_required_rank(string requiredRanks, string brackets)
    {
        var rows = Numbers(requiredRanks).Select(rank =>
            $$"""{"required_rank": {{rank}}, "item_type_id": 2, "item_extra_type_id": 0, "item_amount": {{rank}}}""");
        var season = Season($$"""{"ranked_rewards": [{{string.Join(',', rows)}}]}""");

        Assert.Equal(brackets, string.Join(' ', season.RankRewardDataDict.Select(bracket =>
            $"{Span(bracket.Key)}:{bracket.Value.Count}")));
        Assert.All(season.RankRewardDataDict.SelectMany(bracket => bracket.Value), item =>
            Assert.Equal(ItemType.Gem, item.item_type_id));

        static string Span(List<int> ranks)
        {
            // A gap inside a bracket would not show in the first-last text, so it is checked here.
            Assert.Equal(Enumerable.Range(ranks[0], ranks.Count), ranks);
            return ranks.Count == 1 ? $"{ranks[0]}" : $"{ranks[0]}-{ranks[^1]}";
        }
    }

    [Fact]
    public void Nulls_and_strays_in_a_reply_leave_empty_lists_and_zeros()
    {
        var model = new WeeklyRankingModel(GenericJson.DeserializeObject("""
            {"current_season": {"ranking": [1, {"user_id": 7, "user_name": null, "score": null}],
                "grouped_rewards": "none", "ranked_rewards": null},
             "previous_season": null}
            """)!);

        var me = Assert.Single(model.CurrentSeasonData.UserRankDataList);
        Assert.Equal(("", 0, 1), (me.user_name, me.score, model.CurrentSeasonData.PlayerRank));
        Assert.Empty(model.CurrentSeasonData.PointRewardDataList);
        Assert.Empty(model.CurrentSeasonData.RankRewardDataDict);
        Assert.Empty(model.PreviousSeasonData.UserRankDataList);
        Assert.Equal((0, 0L), (model.PreviousSeasonData.GroupScore, model.PreviousSeasonData.finished_at));
    }

    /// <summary>
    /// Hour 71 is still inside the window and hour 72 is not; -1 puts the start an hour ahead,
    /// which counts as outside.
    /// </summary>
    [Theory]
    [InlineData(0, DisplayMode.CurrentSeason)]
    [InlineData((2 * 24) + 23, DisplayMode.CurrentSeason)]
    [InlineData(3 * 24, DisplayMode.PreviousSeason)]
    [InlineData(-1, DisplayMode.PreviousSeason)]
    public void The_window_starts_on_the_current_season_only_within_three_days_of_its_start(
        int hoursSinceStart, DisplayMode first)
    {
        UserRankingData.Instance.ranking_started_at = Now - (hoursSinceStart * 3600);

        var model = new WeeklyRankingModel(GenericJson.DeserializeObject("{}")!);

        Assert.Equal((first, first == DisplayMode.CurrentSeason), (model.DisplayMode, model.IsRankingHolding));
    }

    /// <summary>
    /// Each step is 120 long: 35 against 20 and 50 gives 120 for the first and 15/30 of the next,
    /// 180 in all. Past the last reward the bar stops, so 400 gives 3 * 120 = 360.
    /// </summary>
    [Theory]
    [InlineData(150, "100 300", 150)]
    [InlineData(0, "", 0)]
    [InlineData(400, "20 50 90", 360)]
    [InlineData(35, "20 50", 180)]
    [InlineData(10, "20 50", 60)]
    public void The_point_bar_fills_a_step_for_each_reward_reached_and_the_next_in_proportion(
        int groupScore, string requiredScores, float length) =>
        Assert.Equal(length, WeeklyRankingGroupPointLayer.BarLength(groupScore, Numbers(requiredScores)));

    private static RankingSeasonData Season(string json) => new(GenericJson.DeserializeObject(json)!);

    /// <summary>
    /// Dropping empty entries turns an empty text into an empty array instead of a parse error.
    /// </summary>
    private static int[] Numbers(string list) =>
        [.. list.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(n => int.Parse(n, CultureInfo.InvariantCulture))];
}
