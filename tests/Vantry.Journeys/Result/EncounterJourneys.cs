/*
 * Plays the win that lifts an event's spot to its next level, and checks what the result then
 * hands out: a resident, a hint, or clothes for a resident already there. WinLevel puts the save
 * one win short of the level and opens the result; the tests then finish it, kill the game at
 * once, or stop at the costume window.
 */
namespace Vantry.Journeys;

/// <summary>The wins with which the spots of events give their resident and their first hint.</summary>
public sealed class EncounterJourneys : ResultJourney
{
    private const int FairStage = 10102;
    private const int AtticStage = 10201;
    private const int Rufus = 9;
    private const int Abacus = 1;

    [Theory]
    [InlineData(FairStage, typeof(MapResidentEncounterWindow))]
    [InlineData(AtticStage, typeof(MapHintItemEncounterWindow), typeof(SlideShowPresenter))]
    public void The_reward_is_presented_once(int stageId, params Type[] windows)
    {
        WinLevel(stageId);
        Assert.Equal([typeof(SpotLevelupWindow), .. windows], Player.FinishResult());

        // The next stage's result must show no window in the reopened game, so what was presented
        // has to be remembered across the kill.
        Player.KillAndRestart();
        Player.EnterTown();
        Open(new PuzzleResultData(stageId + 1));
        Assert.Empty(Player.FinishResult());
    }

    [Theory]
    [InlineData(FairStage, true, false)]
    [InlineData(AtticStage, false, true)]
    public void A_kill_before_its_window_keeps_the_reward(int stageId, bool hasResident, bool hasHint)
    {
        WinLevel(stageId);

        // No FinishResult comes before the kill, so the reward must be saved by the time the
        // result has opened.
        Player.KillAndRestart();

        Assert.Equal((hasResident, hasHint), (User.Resident.Exist(Rufus), User.UserHintItem.UnlockedHint(Abacus)));
    }

    [Fact]
    public void A_resident_who_came_in_costume_gets_the_everyday_clothes()
    {
        User.Resident.AddResident(Rufus, unlockDefaultcostume: false);
        WinLevel(FairStage);
        Player.FinishResult(until: () => GlobalCanvas.UIStack.Top is MapResidentNewCostumeWindow);

        Player.PressBack();
        Player.See<ResultView>();

        Assert.Empty(Player.FinishResult());
        Assert.True(User.Resident.GetResident(Rufus)!.HasDefaultCostume);
    }

    /// <summary>Opens the result of the last win that a stage's spot needs for its next level.</summary>
    private static void WinLevel(int stageId)
    {
        var (stage, next) = (MasterData.Instance.Stage.ByID(stageId)!, MasterData.Instance.Stage.ByID(stageId + 1)!);
        User.SpotData.SetSpotLevel(stage.spot_id, stage.level);
        // If the next level requires 3 plays, the count becomes 2 and the opened result brings the
        // third.
        User.SpotData.SetPlayCount(stage.spot_id, next.required_play_count - 1);
        Open(new PuzzleResultData(stageId));
    }
}
