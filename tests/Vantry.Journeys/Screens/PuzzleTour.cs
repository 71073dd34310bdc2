using Vantry.Game.Tests;

namespace Vantry.Journeys.Screens;

/// <summary>
/// A puzzle from the spot's popup: its HUD, the pause, the silhouettes' guide, a time-up that would break a streak,
/// and a result with every reward and a treasure.
/// </summary>
public sealed class PuzzleTour : ScreenTour
{
    public PuzzleTour()
        : base(firstScreen: 41)
    {
    }

    private const int TeaRoom = 1;
    private const int StageId = 101;
    private const int Peter = 1;
    private const int ParasolTable = 9;

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_puzzle_and_its_result_speak_the_language(string language)
    {
        // The next win takes the player, the spot and Peter to their next levels, and completes the parasol table.
        Speak(language, user =>
        {
            user.AddXp(25);
            user.SpotData.SetPlayCount(TeaRoom, 2);
            user.Resident.GetResident(Peter)!.PassPresent(2);
            user.DecoData.GetDeco(ParasolTable).AddProgress(2);
        });
        Player.EnterTown();
        var stage = MasterData.Instance.Stage.ByID(StageId)!;

        // Giving up would end a streak that a challenge counts.
        var streak = MasterData.Instance.Challenge.Array.First(row => row.type == ChallengeType.PuzzleContinuousClear);
        GameFixture.SetTable(streak with { dependency = 0 });
        User.Log.PuzzleContinuousClearCount = streak.target_count - 1;
        ChangeStage(stage with { limit_time = 3 });
        EnterTeaRoom();
        Check<TimeUp>("time_up");
        Player.PressBack();
        Check<CommonPopup>("give_up");
        Player.Accept();
        Check<TimeUpChallenge>("time_up_streak");
        Player.Tap<TimeUpChallenge>("pz_ui_giveup");
        Player.SettleInTown();

        // Every find drops what it can, and a treasure comes with the first.
        User.PuzzleMode.SetShilhoutteMode(TeaRoom);
        ChangeStage(stage with
        {
            drop_items_rate = [.. stage.drop_items_rate.Select(_ => 1000)],
            treasure_drop_rate = 1000,
        });
        EnterTeaRoom();
        Player.WaitForPlay();
        Check<CommonPopup>("silhouette_guide");
        Player.Accept();
        Player.WaitFor("the clock", () => Player.Play.State.CurrentValue == PuzzleState.Playing);
        Look("puzzle");
        Player.Tap<PuzzleView>("Pause");
        Check<PuzzlePausePopup>("pause");
        Player.Tap<PuzzlePausePopup>("pz_ui_resume");
        Player.WaitFor("the clock", () => Player.Play.State.CurrentValue == PuzzleState.Playing);

        Player.FindEveryTarget();
        FinishResult();

        // The decoration that the tickets completed starts the decorations' tutorial.
        SettleInTown("after_win");
        AssertAllFit();
    }

    private static void ChangeStage(StageData changed) => GameFixture.SetTable<StageData>(
        [.. MasterData.Instance.Stage.Array.Select(stage => stage.id == StageId ? changed : stage)]);

    private void EnterTeaRoom()
    {
        var town = Player.InScene<MapBackground>();
        town.Centering(town.Spots[TeaRoom].Node.Position, duration: 0);
        Player.Tap(town.Spots[TeaRoom]);
        Player.Tap<SpotDetail>("Play");
    }
}
