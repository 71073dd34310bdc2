/*
 * Drives the weekly ranking window through its buttons and checks what it shows: the point bars,
 * the bracket cells and the way back from the previous season. Open sets the season's start,
 * pushes the window with JSON made from the season constants and lets it settle. The start decides
 * which season shows first, so the holding flag picks the path a test takes. View finds the window
 * afresh each time it is read.
 */
namespace Vantry.Game.Tests;

public sealed class WeeklyRankingWindowTests : TownTest
{
    /// <summary>
    /// A score of 150 reaches the first grouped reward and not the second, and the two rewards at
    /// rank 10 share the bracket 2-10.
    /// </summary>
    private const string Season = """
        {"finished_at": 9999999999,
         "ranking": [{"user_id": 7, "user_name": "Me", "user_icon": 1, "user_level": 4, "score": 150}],
         "grouped_rewards": [
            {"required_score": 100, "item_type_id": 1, "item_extra_type_id": 0, "item_amount": 10},
            {"required_score": 300, "item_type_id": 2, "item_extra_type_id": 0, "item_amount": 2}],
         "ranked_rewards": [
            {"required_rank": 1, "item_type_id": 2, "item_extra_type_id": 0, "item_amount": 9},
            {"required_rank": 10, "item_type_id": 2, "item_extra_type_id": 0, "item_amount": 3},
            {"required_rank": 10, "item_type_id": 1, "item_extra_type_id": 0, "item_amount": 50}]}
        """;

    /// <summary>
    /// The same 150 reaches three of these four rewards, which sets this season's bars apart from
    /// those of Season.
    /// </summary>
    private const string RichSeason = """
        {"finished_at": 9999999998,
         "ranking": [{"user_id": 7, "user_name": "Me", "user_icon": 1, "user_level": 4, "score": 150}],
         "grouped_rewards": [
            {"required_score": 50, "item_type_id": 1, "item_extra_type_id": 0, "item_amount": 10},
            {"required_score": 100, "item_type_id": 1, "item_extra_type_id": 0, "item_amount": 20},
            {"required_score": 140, "item_type_id": 2, "item_extra_type_id": 0, "item_amount": 1},
            {"required_score": 200, "item_type_id": 2, "item_extra_type_id": 0, "item_amount": 2}],
         "ranked_rewards": []}
        """;

    private static WeeklyRankingView View => Groups.Top.Node.GetInChildren<WeeklyRankingView>();

    [Fact]
    public void The_bar_reaches_into_the_step_of_the_next_reward_and_a_bracket_lists_each_of_its_rewards()
    {
        Open(holding: true);

        var bar = View.Node.GetInChildren<WeeklyRankingGroupPointLayer>().Node;
        var fill = (RectNode)bar.Walk().First(node => node.Name == "PointBar");
        var marker = (RectNode)bar.Walk().First(node => node.Name == "PointMarker");
        // BarLength gives 150 for this score and these two rewards: 120 for the first and 50/200
        // of 120 towards the next. The fill is 5 wider than that.
        Assert.Equal((155f, -265f), (fill.Size.X, marker.AnchoredPosition.X));

        Answer(Shown("wr_rank_reward").Get<Button>());
        var brackets = View.Node.FindAllInChildren<WeeklyRankingRankRewardCell>();
        Assert.Equal(2, brackets.Count);
        var wide = TextsOf(brackets[1]);
        Assert.Contains(LocalizedString.ReplaceWithKey("wr_rank_reward_period", "rank", "2-10"), wide);
        Assert.Equal(2, brackets[1].Node.FindAllInChildren<ItemIconSprite>().Count);
        Assert.Equal(2, wide.Single(text => text.Contains(LocalizedString.Get("w_coin"))).Count(c => c == '\u3000'));
    }

    /// <summary>
    /// With no season running, the window opens on the previous one and closing it leaves no
    /// window; otherwise the first close returns to the current season and the corner tap ends it.
    /// </summary>
    [Theory]
    [InlineData(true, "wr_weekly_ranking")]
    [InlineData(false, null)]
    public void Closing_the_last_season_while_a_season_runs_goes_back_to_it(bool holding, string? titleAfterClose)
    {
        Open(holding);
        if (holding)
            Answer(Shown("SwitchSeason").Get<Button>());
        Assert.Contains(LocalizedString.Get("wr_previous_season"), TextsOf(View));

        Answer(Shown("Close").Get<Button>());

        Assert.Equal(titleAfterClose is null, !Groups.HasUI);
        if (titleAfterClose is not null)
        {
            Assert.Contains(LocalizedString.Get(titleAfterClose), TextsOf(View));
            TapCorner();
            Settle();
            Assert.False(Groups.HasUI);
        }
    }

    [Fact]
    public void Both_bars_show_balloons_and_marks_only_for_the_rewards_of_the_season_shown()
    {
        Open(holding: true, previousSeason: RichSeason);
        Assert.Equal([(2, 1), (2, 1)], Bars());

        Answer(Shown("SwitchSeason").Get<Button>());
        Assert.Equal([(4, 3), (4, 3)], Bars());

        Answer(Shown("Close").Get<Button>());
        // Going back from four balloons to two must also take the surplus ones off both bars.
        Assert.Equal([(2, 1), (2, 1)], Bars());
        // Each track ends at the step of the last balloon shown.
        Assert.All(Layers(), bar => Assert.Equal(
            ((RectNode)bar.Node.FindAllInChildren<WeeklyRankingGroupPointRewardBalloon>().Last().Node).ScreenRect.Center.X,
            ((RectNode)bar.Node.FindChild("Track")!).ScreenRect.Max.X,
            10f));
        var points = TextsOf(View.Node.GetInChildren<WeeklyRankingGroupPointLayer>());
        Assert.Contains(LocalizedString.ReplaceWithKey("wr_point_format", "point", 300), points);
        // Only the previous season has rewards at 140 and 200, so either text would be a leftover.
        Assert.DoesNotContain(LocalizedString.ReplaceWithKey("wr_point_format", "point", 140), points);
        Assert.DoesNotContain(LocalizedString.ReplaceWithKey("wr_point_format", "point", 200), points);

        // The balloons shown on each bar, and how many of them are marked as earned.
        static List<(int Shown, int Marked)> Bars() =>
        [
            .. Layers().Select(bar =>
            {
                var balloons = bar.Node.FindAllInChildren<WeeklyRankingGroupPointRewardBalloon>();
                var marks = balloons.Count(balloon => balloon.Node.Walk().Any(node => node.Name == "Got"));
                return (balloons.Count, marks);
            }),
        ];

        // Hidden bars are included, so a bar that is not on screen must be brought up to date too.
        static IEnumerable<WeeklyRankingGroupPointLayer> Layers() =>
            View.Node.FindAllInChildren<WeeklyRankingGroupPointLayer>(includeHidden: true);
    }

    private void Open(bool holding, string previousSeason = Season)
    {
        // A minute ago falls within the three days in which the current season shows first, and
        // four days ago falls after them.
        UserRankingData.Instance.ranking_started_at = (int)DateUtil.ServerUnixTime() - (holding ? 60 : 4 * 86400);
        Groups.PushPrefab(WeeklyRanking.Template).Open(GenericJson.DeserializeObject(
            $$"""{"current_season": {{Season}}, "previous_season": {{previousSeason}}}""")!);
        Settle();
    }
}
