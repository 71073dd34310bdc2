/*
 * Lets the clock of a shortened stage run out and follows each way on from the time-up window:
 * spending a booster, visiting the shop for one, or giving up. No target is found before the
 * window appears, so entering the puzzle and waiting is enough to reach it.
 */
using Vantry.Game.Tests;

namespace Vantry.Journeys;

public sealed class TimeUpJourneys : PuzzleJourney
{
    /// <summary>
    /// The limit is in seconds; three keep the wait for the window short.
    /// </summary>
    public TimeUpJourneys() => ChangeStage(stage => stage with { limit_time = 3 });

    [Fact]
    public void Going_on_spends_one_booster_however_often_it_is_pressed()
    {
        Befriend(SupportType.ExtraExtendTime);
        SetBoosters(BoosterType.ExtendTime, 3);
        Player.EnterPuzzle(StageId);
        Assert.Contains("60 more seconds", Player.Read<TimeUp>());

        // The button is looked up once and tapped twice with no wait between, so the second press
        // lands before the play has resumed.
        var button = Player.See<TimeUp>().Node.Walk().First(node => node.Name == "pz_ui_timeup_continue");
        Host.Tap(button);
        Host.Tap(button);
        Player.WaitFor("the play", () => State == PuzzleState.Playing);
        // The 60 seconds promised by the window, in milliseconds. The match is exact because it is
        // read as soon as the play resumes.
        Assert.Equal(60_000, Play.RemainMilliSec.CurrentValue);

        Player.FindEveryTarget();
        Player.KillAndRestart();
        // Read from the reloaded save: 3 - 1 = 2, so the double press cost one booster and the
        // spend was stored.
        Assert.Equal(2, Boosters(BoosterType.ExtendTime));
    }

    [Fact]
    public void Without_a_booster_going_on_leads_to_the_shop_and_the_back_key_asks_before_giving_up()
    {
        SetBoosters(BoosterType.ExtendTime, 0);
        Player.EnterPuzzle(StageId);
        Player.Tap<TimeUp>("pz_ui_timeup_continue");
        Player.See<Shop>();
        // The booster arrives while the shop is open, so the window underneath has to show the new
        // count once the back key closes the shop.
        SetBoosters(BoosterType.ExtendTime, 1);
        Player.PressBack();
        Assert.Contains("You have: 1", Player.Read<TimeUp>());

        Player.PressBack();
        Player.Decline();
        Player.See<TimeUp>();
        Player.PressBack();
        Assert.Contains(LocalizedString.Get("pz_ui_giveup_confirm"), Player.Accept());
        WaitForTown();
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Giving_up_a_streak_that_a_challenge_counts_takes_a_second_yes(int streak, bool isWarned)
    {
        var challenge = MasterData.Instance.Challenge.Array.First(it => it.type == ChallengeType.PuzzleContinuousClear);
        GameFixture.SetTable(challenge with { dependency = 0 });
        User.Log.PuzzleContinuousClearCount = streak;
        Player.EnterPuzzle(StageId);
        Player.Tap<TimeUp>("pz_ui_giveup");
        // A streak of 1 gives up at once. A streak of 2 brings up the warning, whose back button
        // returns to the time-up window, so giving up has to be chosen again there.
        if (isWarned)
        {
            Assert.Contains("2/5", Player.Read<TimeUpChallenge>());
            Player.Tap<TimeUpChallenge>("pz_ui_streak_back");
            Player.Tap<TimeUp>("pz_ui_giveup");
            Player.Tap<TimeUpChallenge>("pz_ui_giveup");
        }

        WaitForTown();
        Assert.Equal(0, User.Log.PuzzleContinuousClearCount);
    }
}
