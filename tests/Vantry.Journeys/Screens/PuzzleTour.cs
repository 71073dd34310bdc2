using Vantry.Game.Tests;

namespace Vantry.Journeys.Screens;

/// <summary>A puzzle from the spot's popup: its HUD, the pause, the silhouettes' guide, the result, and a time-up.</summary>
public sealed class PuzzleTour : ScreenTour
{
    public PuzzleTour()
        : base(firstScreen: 41)
    {
    }

    private const int TeaRoom = 1;
    private const int StageId = 101;

    [Theory]
    [MemberData(nameof(Languages))]
    public void A_puzzle_and_its_result_speak_the_language(string language)
    {
        // A win takes the player to the next level.
        Speak(language, user =>
        {
            user.PuzzleMode.SetShilhoutteMode(TeaRoom);
            user.AddXp(25);
        });
        Player.EnterTown();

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
        SettleInTown("after_win");

        var stages = MasterData.Instance.Stage.Array;
        GameFixture.SetTable<StageData>([.. stages.Select(stage => stage.id == StageId ? stage with { limit_time = 3 } : stage)]);
        EnterTeaRoom();
        Check<TimeUp>("time_up");
        Player.PressBack();
        Check<CommonPopup>("give_up");
        Player.Accept();
        Player.SettleInTown();
        AssertAllFit();
    }

    private void EnterTeaRoom()
    {
        var town = Player.InScene<MapBackground>();
        town.Centering(town.Spots[TeaRoom].Node.Position, duration: 0);
        Player.Tap(town.Spots[TeaRoom]);
        Player.Tap<SpotDetail>("Play");
    }

    // As the player's own way through the result goes, but looking over each of its steps.
    private void FinishResult()
    {
        var stack = GlobalCanvas.UIStack;
        Player.WaitFor("the result", () => stack.Node.FindInChildren<ResultView>() is not null);
        var view = stack.Node.GetInChildren<ResultView>();
        var deadline = App.Clock.RealTime + 60;
        UIGroup? looked = null;
        while (!GlobalCanvas.IsTransitioning)
        {
            Assert.True(App.Clock.RealTime < deadline, $"The result is stuck at:\n{Player.TextOf(stack.Top)}");
            if (stack.Top is not Result && stack.Top is var window && !GlobalCanvas.IsBlocking)
            {
                if (window != looked)
                {
                    Player.See<Component>();
                    Look("result_" + window.GetType().Name);
                    looked = window;
                }

                var next = window.Node.Walk().FirstOrDefault(node => GoesOn.Contains(node.Name));
                if (next is null)
                    Host.PressBack();
                else
                    Host.Tap(next);
                Host.StepSeconds(0.4);
            }
            else if (!GlobalCanvas.IsBlocking && Player.OkButtonOf(view) is { } ok)
            {
                Player.See<Component>();
                Look("result");
                Host.Tap(ok);
                Host.StepSeconds(0.4);
            }
            else if (view.IsSkipPanelEnabled())
            {
                Host.Tap(App.Screen.Size / 2);
            }
            else
            {
                Host.Step();
            }
        }
    }

    private static readonly string[] GoesOn = ["ui_ok", "Ok", "slide_next", "Close"];
}
