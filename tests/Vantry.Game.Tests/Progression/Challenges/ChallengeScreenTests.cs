/*
 * Drives the challenge screen in a hosted town: its total, daily and weekly tabs, the hint window
 * and the window for a completed challenge. Tables, clock and player data are set before the
 * screen opens, because what it lists follows from them. The tests then act by taps, the back
 * button and passing seconds, and read the nodes on top and the player's badges.
 */
namespace Vantry.Game.Tests;

public sealed class ChallengeScreenTests : TownTest
{
    public ChallengeScreenTests() => User.SpotData.SetSpotLevel(1, 1);

    private static UserChallengeNotificationData News => UserChallengeNotificationData.Instance;

    /// <summary>
    /// Sorted by data index so that the tests need not rely on the order of the child nodes. Only
    /// the top screen is searched, so read the rows before a window covers them.
    /// </summary>
    private static List<ChallengeCell> Rows =>
        [.. Groups.Top.Node.FindAllInChildren<ChallengeCell>().OrderBy(row => row.DataIndex)];

    [Fact]
    public void The_total_tab_lists_what_is_open_now_in_order_with_a_hint_for_each()
    {
        var now = (int)DateUtil.ServerUnixTime();
        // Both ends of the dates count as open: row 1 opens and row 2 closes at this very second,
        // while row 3 closed a second ago and row 4 opens in a minute.
        GameFixture.SetTable(
            Total(1) with { order = 2, opened_at = now },
            Total(2) with { order = 1, closed_at = now },
            Total(3) with { closed_at = now - 1 },
            Total(4) with { opened_at = now + 60 });
        User.LastOpenedChallengeTab = 7;

        Open();

        Assert.Equal(
            [LocalizeUtil.GetChallengeName(2), LocalizeUtil.GetChallengeName(1)], Rows.Select(row => TextsOf(row)[1]));
        Host.Tap(Rows[1].Node.GetInChildren<Button>());
        Assert.Contains(LocalizeUtil.GetChallengeHint(1), TextsOf(Assert.IsType<ChallengeHintWindow>(Groups.Top)));
    }

    [Fact]
    public void Closing_remembers_the_tab_and_that_the_rows_which_showed_have_been_seen()
    {
        GameFixture.SetTable<ChallengeData>([.. Enumerable.Range(1, 10).Select(Total)]);
        User.CreateActiveChallenges().ForEach(row => News.AddNewTotalChallenge(row.id));
        Open();
        // Ids equal list positions here, so if six rows are built, 7 to 10 are unseen. This must
        // be worked out before the daily tab replaces the rows.
        var unseen = Enumerable.Range(1, 10).Skip(Rows.Count).ToList();

        Host.Tap(Shown("cg_tab_daily"));
        Assert.All(Rows, row => Assert.Null(row.Node.FindInChildren<Button>()));
        Assert.Equal(3, Groups.Top.Node.Walk().Count(node => node.Name == "TabBadge"));
        Host.PressBack();
        Settle();

        // Without this, a list that showed all ten rows would let the next check pass on two empty
        // lists.
        Assert.NotEmpty(unseen);
        Assert.Equal(unseen, News.NewTotalChallenges.Order());
        // The weekly tab was never tapped, so its flag must outlast the visit to the daily one.
        Assert.Equal((false, true), (News.HasNewDailyChallenge.CurrentValue, News.HasNewWeeklyChallenge.CurrentValue));
        Assert.False(News.IsDirty);
        Assert.Equal((int)ChallengeListType.Daily, User.LastOpenedChallengeTab);
    }

    /// <summary>
    /// Each case starts ten seconds above a whole unit. After 8 seconds 7210 is still at least
    /// 7200, "2 h"; after 11 it is below, at most 7199, "1 h". Opening the screen may therefore use
    /// up no more than two seconds.
    /// </summary>
    [Theory]
    [InlineData(7210, "2 h", "1 h")]
    [InlineData(3610, "1 h", "59 min")]
    [InlineData(130, "2 min", "1 min")]
    public void The_time_left_changes_as_soon_as_it_passes_a_whole_unit(int secondsLeft, string before, string after)
    {
        OpenDailyTab(secondsLeft);
        Host.StepSeconds(8);
        Assert.Contains("Time left: " + before, TextsOf(Groups.Top));

        Host.StepSeconds(3);
        Assert.Contains("Time left: " + after, TextsOf(Groups.Top));
    }

    [Fact]
    public void The_draw_after_midnight_refills_a_tab_that_had_no_known_rows()
    {
        // The day's draw is taken first, since a refresh that is still due would replace the entry
        // planted next.
        User.DailyChallenge.RefreshChallengeIfNeeded(User.SpotData);
        User.DailyChallenge._dailyProgress = [new UserDailyChallengeProgress(sourceId: 999, extraId: 0)];
        Assert.False(new ChallengeModel().HasNewChallenge(ChallengeListType.Daily));
        OpenDailyTab(secondsLeft: 5);
        Host.StepSeconds(5);
        Assert.Contains(LocalizedString.Get("cg_all_clear_daily"), TextsOf(Groups.Top));

        User.DailyChallenge.RefreshChallengeIfNeeded(User.SpotData);
        Host.Step(2);

        Assert.Equal(UserDailyChallengeData.ChallengeCount, Rows.Count);
        Assert.Contains("Time left: 23 h", TextsOf(Groups.Top));
        Assert.DoesNotContain(LocalizedString.Get("cg_all_clear_daily"), TextsOf(Groups.Top));
    }

    /// <summary>
    /// A count below zero shows as 0 and one above the target as the target, so 9 of 4 gives "4/4"
    /// and a full gauge.
    /// </summary>
    [Theory]
    [InlineData(-1, "0/4", 0)]
    [InlineData(1, "1/4", 0.25f)]
    [InlineData(9, "4/4", 1)]
    public void Progress_stays_within_its_target(int progress, string text, float fill)
    {
        var row = OnScreen(ChallengeCell.Template.Build());

        row.UpdateCell(ChallengeCellData.Of(Total(1) with { target_count = 4 }, progress));

        Assert.Contains(text, TextsOf(row));
        Assert.Equal(fill, row.Node.Walk().First(node => node.Name == "gauge_fill").Get<Image>().FillAmount);
    }

    [Fact]
    public void A_completed_weekly_challenge_shows_the_reward_that_was_earned()
    {
        var row = MasterData.Instance.DailyChallenge.Array.First(
            row => row.daily_type == UserDailyChallengeData.DailyType.Weekly);
        var window = Groups.PushPrefab(ChallengeClearWindow.Template);

        window.Open(row, new UserDailyChallengeReward { ItemType = ItemType.Coin, ItemCount = 77, ExtraId = 1 });

        string[] expected = ["Weekly", "×77", $"{row.target_count}/{row.target_count}"];
        Assert.All(expected, text => Assert.Contains(text, TextsOf(window)));
        Answer(Shown("ui_ok").Get<Button>());
        AssertSceneIsFree();
    }

    /// <summary>
    /// Copies a real row, so the columns not set here keep table values. Order equals id, and the
    /// dates leave the row open unless a test narrows them.
    /// </summary>
    private static ChallengeData Total(int id) =>
        MasterData.Instance.Challenge.First! with { id = id, order = id, opened_at = 0, closed_at = int.MaxValue };

    private void Open()
    {
        Groups.PushPrefab(Challenge.Template).Open();
        Settle();
    }

    private void OpenDailyTab(int secondsLeft)
    {
        var now = App.Clock.UtcNow;
        // At 12:00:00 with 5 seconds left this advances 11:59:55. It takes midnight as 00:00 UTC,
        // so the host's local day must begin there, and the time of day must not yet be past the
        // moment aimed for.
        Host.Time.Advance(TimeSpan.FromDays(1) - now.TimeOfDay - TimeSpan.FromSeconds(secondsLeft));
        Host.Step();
        User.LastOpenedChallengeTab = (int)ChallengeListType.Daily;
        Open();
    }
}
