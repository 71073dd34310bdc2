/*
 * Follows one weekly ranking season from its first hours to just after its end. Three rivals and
 * the player post scores during the season, and the test reads the board, the previous season and
 * the reward list from the hub. AdvanceTo then moves the clock past the end and revisits the town,
 * after which the rewards are read from the server as coupons. The small helpers read the open
 * ranking view, so OpenRanking has to come before them.
 */
namespace Vantry.Journeys;

/// <summary>The weekly ranking in the events hub, against other players on the server, in a season and after.</summary>
public sealed class RankingJourneys : TownJourney
{
    private static readonly DateTimeOffset s_seasonStart = new(2027, 3, 12, 0, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset s_seasonEnd = s_seasonStart.AddDays(3);

    /// <summary>
    /// Looked up afresh on each use, so the checks read the view that is open at that moment.
    /// </summary>
    private static WeeklyRankingView RankingView =>
        GlobalCanvas.UIStack.Node.GetInChildren<WeeklyRankingView>();

    private static string RankText => RankingView.Node.Walk()
        .First(node => node.Name == "CurrentRank").Get<Label>().Text;

    /// <summary>
    /// The steps build on one another: the scores posted during the season decide both the board
    /// and the coupons expected after it.
    /// </summary>
    [Fact]
    public void Ties_share_a_rank_during_the_season_and_its_rewards_come_as_coupons_after_it()
    {
        AdvanceTo(s_seasonStart.AddHours(6));
        Assert.True(DateUtil.IsRankingHolding(UserRankingData.Instance.ranking_started_at));
        using var ana = Rival.SignUp(Player.Journey, "Ana", 90);
        using var bruno = Rival.SignUp(Player.Journey, "Bruno", 80);
        using var cleo = Rival.SignUp(Player.Journey, "Cleo", 70);
        // The same 80 points as Bruno, which makes the tie. Both take rank 2 and Cleo, with 70,
        // comes out at 4 because rank 3 is skipped. The four scores 90, 80, 80 and 70 add up to
        // the 320 points checked below.
        var score = new ApiRequestSchema.UpdateRankingApi { score = 80 };
        Player.Journey.Call(ApiRequest.Create(ApiType.UpdateRanking, score));

        OpenRanking();
        // The first two text lines of a cell are the rank and the name. Sorting the pairs keeps
        // the check independent of which tied player is listed first.
        Assert.Equal(
            [("1", "Ana"), ("2", "Bruno"), ("2", "Pal 1"), ("4", "Cleo")],
            RankCells().Select(cell => (cell[0], cell[1])).Order());
        Assert.Equal(("2", LocalizedString.Get("wr_weekly_ranking")), (RankText, Title()));
        Assert.Contains(LocalizedString.ReplaceWithKey("wr_point_format", "point", 320), Player.Read<WeeklyRanking>());

        // The last season holds the player alone, with no score; closing it leads back to this one.
        Player.Tap<WeeklyRanking>("SwitchSeason");
        Assert.Equal(("1", LocalizedString.Get("wr_previous_season")), (RankText, Title()));
        Player.Tap<WeeklyRanking>("Close");
        Assert.Equal(LocalizedString.Get("wr_weekly_ranking"), Title());
        Player.Tap<WeeklyRanking>("wr_rank_reward");
        Assert.Equal(LocalizedString.Get("wr_rank_reward"), Title());
        Player.PressBack();
        Player.WaitFor("the hub to close", () => !GlobalCanvas.UIStack.HasUI);

        AdvanceTo(s_seasonEnd.AddHours(1));
        // The shared rank 2 earns 5 gems and 250 coins, in this order.
        Assert.Equal([(ItemType.Gem, 5), (ItemType.Coin, 250)], Coupons("Rank"));
        Assert.Equal(6, Coupons("GroupScore").Count);

        OpenRanking();
        Assert.Contains(LocalizedString.Get("wr_not_held"), Player.Read<LimitedEvent>());
        // With no season running, the panel opens on the previous one at once and offers no
        // switch. Close therefore leaves the hub, whereas during the season it led back to the
        // current board.
        Assert.Equal(("2", LocalizedString.Get("wr_previous_season")), (RankText, Title()));
        Assert.DoesNotContain(RankingView.Node.Walk(), node => node.Name == "SwitchSeason");
        Player.Tap<WeeklyRanking>("Close");
        Player.WaitFor("the hub to close", () => !GlobalCanvas.UIStack.HasUI);
        AssertFreeToPlay();
    }

    private static string Title() => RankingView.Node.Walk()
        .First(node => node.Name == "Ribbon").FindInChildren<Label>()!.Text;

    private static List<string[]> RankCells() =>
    [
        .. RankingView.Node.FindAllInChildren<WeeklyRankingRankCell>()
            .Select(cell => Player.TextOf(cell).Split('\n')),
    ];

    /// <summary>The coupons of a kind that wait on the server, as the English message of their kind names them.</summary>
    private List<(ItemType, int)> Coupons(string kind)
    {
        var messages = new Dictionary<string, string>
        {
            ["Rank"] = "Your prize for your place in the weekly ranking.",
            ["GroupScore"] = "Your group's points in the weekly ranking earned this.",
        };
        var reply = Player.Journey.Call<ApiResponseSchema.ListCouponApi>(ApiRequest.Create(ApiType.ListCoupon));
        // Coupons are told apart by their exact English message, so a change to the server's
        // wording empties the result. A kind missing from the dictionary throws as soon as there
        // is a coupon to compare.
        return [.. reply.coupons!.Where(coupon => coupon.message_en == messages[kind])
            .Select(coupon => ((ItemType)coupon.type_id, coupon.amount))];
    }

    /// <summary>Moves both clocks on, and visits the town again, which hears of the season and its rewards.</summary>
    private void AdvanceTo(DateTimeOffset time)
    {
        // Advances by the distance from the current time to the target, so the target must lie
        // ahead of the clock.
        Host.Time.Advance(time - Host.Time.GetUtcNow());
        Revisit();
        Player.SettleInTown();
    }

    private void OpenRanking()
    {
        Player.Tap<MapUI>("mp_event");
        Player.Tap<LimitedEvent>("ev_ranking_tab");
        Player.See<WeeklyRanking>();
    }
}
