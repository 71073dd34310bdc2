/*
 * Plays results to their end, skips them or kills them midway, and compares the windows shown and
 * the save left behind. Most tests open a made-up play on the UI stack, drive it with Watch or
 * FinishResult, which return the types of the windows that came up, and then read Progress or
 * Queued. A Watch with a condition stops there, and the next one goes on from that point. Lesson
 * and HeldPresent replace one state of the presenter to hold the presents back.
 */
using System.Net;

namespace Vantry.Journeys;

public sealed class ResultJourneys : ResultJourney
{
    /// <summary>
    /// Has the form that Progress writes, so a change of wording there must be made here too. The
    /// 50 coins are the 40 that a plain win queues and the 10 that RichWin drops.
    /// </summary>
    private const string WithoutTreasure =
        "spot 2, player 3, friendship 2+1, table True, lamp 1, wins 1, 10 Gem, 50 Coin, 2 BuildingMaterial";

    private const string WithTreasure = WithoutTreasure + ", 2 Booster";

    [Fact]
    public void A_puzzle_that_is_won_leads_through_its_result_to_the_town()
    {
        Player.EnterPuzzle(StageId);
        Player.FindEveryTarget();
        Watch(until: () => IsOkShown);
        // One win of the three that the tea room needs, hence 33%; RichWin starts from two and so
        // reaches the level.
        Assert.Contains("33%", Player.TextOf(View));
        Assert.Equal((10, 1), (User.Xp.CurrentValue, User.SpotData.GetProgress(TeaRoom).PlayCount));

        Watch();
        WaitForTown();
    }

    [Fact]
    public void Watched_to_its_end_a_rich_win_shows_every_reward_in_turn()
    {
        Player.Wire.Forget();
        Open(RichWin());
        var view = View;

        Assert.Equal(
            [
                typeof(SpotLevelupWindow), typeof(UserLevelupWindow), typeof(UserLevelupWindow),
                typeof(ResultOpenTreasurePopup),
            ],
            Watch(until: () => IsOkShown));
        Assert.Equal(["profile/update"], Player.Wire.Calls);
        // The spot's gauge is full, while the 80 XP have paid for two player levels and left 5 of
        // the 65 for the next.
        Assert.Equal([1, 5f / 65], view.Node.FindAllInChildren<ResultGauge>().Select(gauge => gauge.Rate));
        Assert.Contains("+\n80", Player.TextOf(view));
        Assert.Contains("+\n50", Player.TextOf(view));

        Assert.Equal(
            [
                typeof(ResidentLevelUpWindow), typeof(DecoTicketGuidePopup), typeof(CommonPopup), typeof(CommonPopup),
                typeof(MapDecoUnlockWindow),
            ],
            Watch());
        Assert.Equal(WithTreasure, Progress());
        Assert.Equal(DecoTutorialProgress.FirstDeco, User.DecoData.TutorialProgress);

        // The gauge rests at the new level's rate, and the two tickets too many have stayed where they lay.
        var friendship = view.Node.GetInChildren<ResultPresentPopup>().Node.GetInChildren<ProgressBarAnimation>();
        Assert.Equal(1f / 6, friendship.ProgressBar.FillAmount);
        Assert.Equal(2, view.Node.FindAllInChildren<ResultDropItem>()
            .Count(icon => icon.ItemType == ItemType.DecoTicket && icon.Get<CanvasGroup>().Alpha == 1));
    }

    [Theory]
    [InlineData("the first frame", WithoutTreasure)]
    [InlineData("the offer", WithoutTreasure)]
    [InlineData("the chest", WithTreasure)]
    public void A_kill_keeps_everything_but_the_unopened_treasure(string moment, string kept)
    {
        var hearts = Hearts;
        Open(RichWin());
        // The default arm stops the watch at once. At the offer the treasure is not yet accepted
        // and is lost with the kill; once the opened count has risen, it must be in the save.
        Watch(until: () => moment switch
        {
            "the offer" => GlobalCanvas.UIStack.Top is ResultOpenTreasurePopup,
            "the chest" => User.Log.OpenedTreasureCount > 0,
            _ => true,
        });

        Player.KillAndRestart();

        Assert.Equal(kept, Progress());
        Assert.Equal(hearts + 6 + 7, Hearts);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Skipping_at_any_moment_ends_in_the_same_save_and_in_the_town(bool keepsTapping)
    {
        // Moved on and saved before the files are copied, so that each round starts past this
        // tutorial step. Six windows come up then, against the nine of the watched win above.
        User.DecoData.TutorialNext();
        User.Save();
        var files = Directory.GetFiles(Host.DataDirectory, "*.ozj").ToDictionary(path => path, File.ReadAllBytes);

        // Shorter than the shortest thing that can be skipped.
        const int stride = 8;
        var moment = 0;
        for (var hasSkipped = true; hasSkipped; moment += stride)
        {
            // Counts the times the result asks whether to skip, the first being 0. If it asks 200
            // times, frame ends at 199: the round for moment 192 still skips, the one for 200 does
            // not, and the loop ends.
            var frame = -1;
            Open(RichWin());
            var windows = Player.FinishResult(() => ++frame == moment || (keepsTapping && frame > moment));
            hasSkipped = frame >= moment;
            Assert.Equal((moment, WithTreasure, 6), (moment, Progress(), windows.Count));
            Assert.DoesNotContain(
                View.Node.FindAllInChildren<AudioSource>(), sound => sound is { Loop: true, IsPlaying: true });
            WaitForTown();

            // The old save is written back between the kill and the launch, so that the launch
            // reads it and the next round wins from the same state.
            Player.Journey.Game.KillAndRestart();
            foreach (var (path, bytes) in files)
                File.WriteAllBytes(path, bytes);
            Player.Journey.Game.Launch();
            Player.EnterTown();
        }

        // The last round skips nothing and still adds a stride, so passing takes at least 31
        // rounds, 30 of them with a skip.
        Assert.True(moment > 30 * stride, "Too little of the result could be skipped.");
    }

    [Theory]
    [InlineData("rt_treasure_deny", false)]
    [InlineData("rt_treasure_watch", true)]
    public void Only_a_refusal_loses_the_treasure_and_keeps_its_secret(string answer, bool isOpened)
    {
        var play = new PuzzleResultData(StageId);
        play.AddDroppedTreasure(ItemType.Heart, 0, 3);
        Open(play);
        Player.See<ResultOpenTreasurePopup>();
        // Back must not answer the offer: the popup still has to be there for the tap that
        // follows.
        Player.PressBack();
        Player.Tap<ResultOpenTreasurePopup>(answer);
        if (isOpened)
        {
            Host.StepSeconds(1);
            Host.Tap(GlobalCanvas.UIStack.Top.Node.Walk().First(node => node.Name == "Close"));
        }

        Player.WaitFor("OK", () => IsOkShown);
        // The press is held until the release further down, because the item's popup is looked for
        // while the finger is on the icon.
        Host.Press(HeadlessHost.PointOn(View.Node.GetInChildren<ResultDropItem>().Node));

        Assert.Equal(isOpened, View.Node.FindInChildren<ItemInfoPopup>() is not null);
        Assert.Equal(isOpened ? "40 Coin, 3 Heart" : "40 Coin", Queued);
        Assert.Equal((1, isOpened ? 1 : 0), (User.Log.DiscoveredTreasureCount, User.Log.OpenedTreasureCount));
        Host.Release();
        Player.PressBack();
        WaitForTown();
    }

    [Fact]
    public void Presents_without_an_icon_do_not_hold_the_result_up()
    {
        var play = new PuzzleResultData(StageId);
        play.AddDroppedItem(ItemType.Present, Apple, 0);
        Open(play);

        Watch();

        Assert.Equal("40 Coin", Queued);
    }

    [Fact]
    public void A_presenter_with_a_step_of_its_own_can_hold_the_presents_back()
    {
        var play = new PuzzleResultData(StageId);
        play.AddDroppedItem(ItemType.Present, Apple, 1);
        var result = GlobalCanvas.UIStack.PushPrefab(Result.TemplateWith<Lesson>());
        result.Open(play);
        // Twenty seconds pass with IsOver false, and the icon must still be fully visible; setting
        // it to true then lets the result run to its end.
        var end = App.Clock.RealTime + 20;
        Watch(until: () => App.Clock.RealTime > end);
        Assert.Equal(1, View.Node.GetInChildren<ResultDropItem>().Get<CanvasGroup>().Alpha);

        result.Get<Lesson>().IsOver = true;
        Watch();
        WaitForTown();
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(72, 0)]
    public void The_score_is_reported_during_a_ranking_and_a_failure_stops_nothing(int hoursAgo, int reports)
    {
        // A start one hour ago counts as a running ranking and one 72 hours ago does not, so the
        // failing answer brings one popup or no call at all.
        UserRankingData.Instance.ranking_started_at =
            (int)DateUtil.ServerTime().AddHours(-hoursAgo).ToUnixTimeSeconds();
        UserRankingData.Instance.Save();
        Player.Wire.Forget();
        Player.Wire.Answer("ranking/update", "{}", HttpStatusCode.InternalServerError);
        Open(new PuzzleResultData(StageId));

        Assert.Equal(Enumerable.Repeat(typeof(CommonPopup), reports), Watch());
        Assert.Equal(Enumerable.Repeat("ranking/update", reports), Player.Wire.Calls);
    }

    private sealed class Lesson : ResultPresenter, ResultState.IStateFactory
    {
        public bool IsOver { get; set; }

        /// <summary>
        /// Swaps only the Present state. The others come from the base factory, which must be
        /// reached through base, as the override below returns this object and would call itself
        /// forever.
        /// </summary>
        public ResultState.StateBase Create(Type type, ResultState.StateBase currentState) =>
            type == typeof(ResultState.Present)
                ? new HeldPresent(currentState, () => IsOver)
                : base.CreateStateFactory().Create(type, currentState);

        protected override ResultState.IStateFactory CreateStateFactory() => this;
    }

    private sealed class HeldPresent(ResultState.StateBase previous, Func<bool> isOver) : ResultState.Present(previous)
    {
        /// <summary>
        /// Passes isOver on as a delegate, so a later change of Lesson.IsOver is seen. Receiver
        /// must be set by the time this state starts.
        /// </summary>
        public override void OnStart() =>
            View.PlayPresentAnimationWithCallback(Receiver!.Value.PresentId, Receiver.Value.Before, isOver);
    }
}
