/*
 * Drives the clock of a play and handles its ways out. OnUpdate works while the state is Playing,
 * so a pause, the time-up or a win stops it by changing the state in the model. Giving up, or
 * quitting a play that is not won, resets the streak of clears, while a win leads to OpenResult.
 */
namespace Vantry.Game;

/// <summary>Runs one play of the stage that the player has entered, from the banner to the result.</summary>
public sealed partial class PuzzlePresenter : PuzzlePlayPresenter
{
    private PuzzleDrops _drops = null!;

    // Every object that a slot has asked for.
    private readonly List<int> _shownItemIds = [];

    protected override void OnUpdate()
    {
        if (State != PuzzleState.Playing)
            return;

        // Zero is looked for before the clock moves on, so time that runs out in one frame is
        // acted on in the next.
        if (Model.RemainMilliSec.CurrentValue == 0)
            OnTimeOver();
        Model.UpdateRemainTime(App.Clock.Delta);

        // Without support data the comparison with null is false, and the bonus stays on.
        if (Model.IsStartDashBonus && Model.ElapsedTimeMilliSec > Model.SupportData?.value)
        {
            Model.IsStartDashBonus = false;
            View.HideStartDashBonus();
        }
    }

    protected override void OnBackgroundChanged(bool inBackground)
    {
        // OnPause works as a toggle, so calling it for a paused play would hide the pause popup.
        if (inBackground && State == PuzzleState.Playing)
            OnPause();
    }

    protected override void OnQuit()
    {
        if (Play is not null && State != PuzzleState.Win)
            BreakStreak();
    }

    protected override void OnGivenUp()
    {
        BreakStreak();
        TransitionToMap();
    }

    protected override void OnPause()
    {
        if (State == PuzzleState.Playing)
        {
            Model.Pause();
            View.ShowPause();
        }
        else if (State == PuzzleState.Pause)
        {
            View.HidePause();
        }
    }

    protected override void OpenResult()
    {
        View.OnWin();
        Model.ResultData.RemainSec = Model.RemainSec.CurrentValue;
        GlobalCanvas.UIStack.PushPrefab(Result.Template).Open(Model.ResultData);
        ExternalSdk.Tracking.TrackStageClear(
            Model.Stage.id, Level.Node.Name, Model.ElapsedTimeMilliSec / PuzzleModel.MilliSecPerSecond);
    }

    private static void BreakStreak()
    {
        User.Log.PuzzleContinuousClearCount = 0;
        User.Save();
    }
}
