/*
 * Checks that coins and gems from the dropped pile are paid exactly once, through crashes, failed
 * calls and early exits. On entering the town, the gems are credited to the server, then the items
 * fly, and the counters rise when they land. The tests interrupt that sequence at different
 * points, mostly after Queue has filled the pile, and compare the totals after coming back. Flying
 * lists the items still in the air, and Credits counts the calls made.
 */
using System.Net;

namespace Vantry.Journeys;

/// <summary>Each reward reaches the player once, whatever happens on its way.</summary>
public sealed class RewardJourneys : TownJourney
{
    [Fact]
    public void After_a_puzzle_the_camera_pulls_back_and_the_counters_rise_as_the_rewards_land()
    {
        TapInTown(Town.Spots[TeaRoom]);
        Player.Tap<SpotDetail>("Play");
        Player.FindEveryTarget();
        Player.FinishResult();
        User.DroppedItem.AddItem(ItemType.Gem, 0, 4);
        // The amounts are read before the town pays them out, since the pile is emptied on the
        // way.
        var won = User.DroppedItem.Item.Single(item => item.ItemType == ItemType.Coin).ItemCount;
        var (coins, gems) = (Coins, Gems + User.DroppedItem.TotalGem);
        Player.Wire.Forget();

        Player.WaitFor("the close view", () =>
            GlobalCanvas.IsCurrentScene(SceneName.Map) && Camera.Main!.Size < MapBackground.ZoomInSize + 1);
        Player.WaitFor("the drop", () => Flying.Count > 0);
        // The camera must be back at its default size by the time the first item appears.
        Assert.Equal(MapBackground.ZoomDefaultSize, Camera.Main!.Size, 0.05);
        var coin = Flying.Single(item => item.ItemType == ItemType.Coin);
        // Stops at the first change of either counter; by then the coin must have landed and both
        // totals must be complete, so neither may run ahead.
        Player.WaitFor("the counter", () => Coins != coins || Gems == gems);

        Assert.True(coin.IsDestroyed);
        Assert.Equal((coins + won, gems, 1), (Coins, Gems, Credits));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_crash_between_the_credit_and_the_landing_neither_loses_nor_doubles(bool inFlight)
    {
        Queue();
        // From here the server has the gems and the pile no longer does, but the coins and gems
        // have not landed in the counters.
        Player.WaitFor("the credit", () => Credits == 1 && User.DroppedItem.TotalGem == 0);
        if (inFlight)
        {
            Player.WaitFor("the drop", () => Flying.Count > 0);
            // Saving in mid-flight puts the half-finished state on disk, so the next start resumes
            // from it rather than from the earlier save.
            User.Save();
        }

        CrashAndReturn();
        Assert.Equal((40, 7, 1), (Coins, Gems, Credits));
    }

    [Fact]
    public void Leaving_the_town_in_mid_flight_keeps_everything()
    {
        Queue();
        Player.WaitFor("the drop", () => Flying.Count > 0);
        Revisit();
        Player.SettleInTown();
        // Coming back pays the 40 coins and 7 gems without another credit, hence the 0.
        Assert.Equal((40, 7, 0), (Coins, Gems, Credits));
    }

    [Theory]
    [InlineData("home", false)]
    [InlineData("home", true)]
    [InlineData(Increment, false)]
    public void A_failed_call_leaves_no_blocker_and_counts_the_gems_once(string call, bool isLate)
    {
        // With a challenge waiting, the start-up holds a blocker while the rewards fly.
        AchieveFirstChallenge();
        // Answers the named call with a server error, either at once or a second later by the
        // host's clock, when the start-up has moved on.
        Player.Wire.Spoil("api/" + call, async (_, _, aborted) =>
        {
            if (isLate)
                await Host.Network.Delay(TimeSpan.FromSeconds(1), aborted);
            return new HttpResponseMessage(HttpStatusCode.InternalServerError);
        });
        Queue();

        Assert.Contains(LocalizedString.Get("api_error_title"), Player.Accept());
        Player.EnterTown();
        // The 40 queued coins and the challenge's 30 make 70. The exact check follows after the
        // crash, where a double payment would show.
        Player.WaitFor("the challenge's reward", () => Coins >= 70);
        CrashAndReturn();
        Assert.Equal((70, 7), (Coins, Gems));
        AssertFreeToPlay();
    }

    [Fact]
    public void Gems_that_the_tutorial_drops_reach_the_server()
    {
        var (map, isDone) = (Player.InScene<MapPresenter>(), false);
        map.Node.SetActive(false);
        User.DroppedItem.AddItem(ItemType.Gem, 0, 7);
        // The routine runs on the town, because the map's own node has just been switched off.
        Town.StartRoutine(map.PlayDroppedItemAnimationWithBlockingIfNeeded(() => isDone = true));
        Player.WaitFor("the hand-over", () => isDone);

        CrashAndReturn();
        Assert.Equal(7, Gems);
    }

    [Fact]
    public void Gems_queued_during_a_credit_wait_for_the_next_one()
    {
        Player.Wire.Delay(Increment, seconds: 1);
        Queue();
        Player.WaitFor("the request", () => Credits == 1);
        // Added while the call for the first 7 is still open. They must be neither cleared by its
        // answer nor lost: a second call brings the total to 9.
        User.DroppedItem.AddItem(ItemType.Gem, 0, 2);
        Player.SettleInTown();
        Assert.Equal((9, 2), (Gems, Credits));

        CrashAndReturn();
        Assert.Equal(9, Gems);
    }

    [Theory]
    [InlineData(ItemType.Coin)]
    [InlineData(ItemType.Gem)]
    public void Challenges_at_entry_come_window_by_drop_and_then_the_welcome_once(ItemType lastReward)
    {
        AchieveFirstChallenge();
        User.DailyChallenge._dailyRewards.Add(new() { ChallengeId = 1, ItemType = lastReward, ItemCount = 3 });
        User.ExistComebackLoginBonus = true;
        Revisit();

        for (var window = 0; window < 2; window++)
        {
            Player.Tap<ChallengeClearWindow>("ui_ok");
            Player.WaitFor("the drop", () => Flying.Count > 0);
            // The wait also ends when a window opens, so the check below fails if the next window
            // comes while items are still flying.
            Player.WaitFor("the landing", () => Flying.Count == 0 || GlobalCanvas.UIStack.HasUI);
            Assert.Empty(Flying);
        }

        Assert.Contains(LocalizedString.Get("mp_comeback_bonus_body"), Player.Accept());
        Player.SettleInTown();
        // Raising the flag again in the same visit must open nothing, as the welcome belongs to
        // the entry.
        User.ExistComebackLoginBonus = true;
        AssertFreeToPlay();
        // The challenge's 30 coins and the daily 3, which are coins or gems depending on the case.
        Assert.Equal(33, Coins + Gems);
    }

    [Fact]
    public void The_balloon_pays_once_and_takes_no_taps_while_it_is_hidden()
    {
        var balloon = Player.InScene<MapIapPromoBalloon>();
        // The balloon drifts across the town, so the tap waits until it is within 12 units of the
        // middle.
        Player.WaitFor("the balloon", () => Math.Abs(balloon.Node.Position.X) < 12);
        TapInTown(balloon);
        Player.WaitFor("the ad", () => GlobalCanvas.UIStack.HasUI);
        Player.WaitFor("the coins", () =>
        {
            // Back is pressed on every check until the ad gives way and the coins fly.
            Host.PressBack();
            return Flying.Count > 0;
        });
        Player.SettleInTown();
        Assert.Equal(MasterData.Instance.Constant.board_ad_reward_coin, Coins);

        // Centring brings the hidden balloon's place into view; otherwise the tap could miss it
        // merely by falling off the screen.
        Town.Centering(balloon.Node.Position, duration: 0);
        Host.Tap(Camera.Main!.WorldToScreen(balloon.Node.Position + Vector2.UnitY));
        Assert.Null(GlobalCanvas.UIStack.Node.FindInChildren<MapInterstitialAd>());
    }

    /// <summary>
    /// Counts one clear of the first challenge's target, which achieves it without playing a
    /// puzzle.
    /// </summary>
    private static void AchieveFirstChallenge() =>
        User.Log.PuzzleClearCount.IncrementCount(MasterData.Instance.Challenge.First!.target_id, 1);

    /// <summary>
    /// Puts 7 gems and 40 coins on the pile, saves them so a crash finds them again, and clears the
    /// recorded calls before entering the town. Faults scripted earlier still apply, so they are
    /// set up before this.
    /// </summary>
    private void Queue()
    {
        User.DroppedItem.AddItem(ItemType.Gem, 0, 7);
        User.DroppedItem.AddItem(ItemType.Coin, 0, 40);
        User.Save();
        Player.Wire.Forget();
        GlobalCanvas.Transition(SceneName.Map);
    }
}
