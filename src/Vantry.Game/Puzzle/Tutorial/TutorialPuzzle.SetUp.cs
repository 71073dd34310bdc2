/*
 * Chooses the script of a stage and brings the screen to where the play can start. CreateModel
 * picks the script, without which CanPlay is false; Prepare switches it on, creates the drops and
 * fills the view a frame later. The start banner comes last. OnShowPuzzleStart then hands over to
 * the script, while OnPuzzleStart starts the model.
 */
namespace Vantry.Game;

public sealed partial class TutorialPuzzle
{
    protected override bool CanPlay => Script is not null;

    /// <summary>
    /// Takes the first layout listed, or 0 if the stage lists none.
    /// </summary>
    protected override int LayoutOf(StageData stage) => stage.file_ids.Count > 0 ? stage.file_ids[0] : 0;

    /// <summary>Takes the script of the stage, and the targets in the layout's order.</summary>
    protected override PuzzleModel? CreateModel(StageData stage, SpotData spot, PuzzleLevel level)
    {
        _stageData = stage;
        // The last digit of the spot's id picks the script: 21 gives Delegate1, 13 gives
        // Delegate3, and 14 gives none.
        Script = (stage.spot_id % 10) switch
        {
            1 => Delegate1,
            2 => Delegate2,
            3 => Delegate3,
            _ => null,
        };
        // The order must stay fixed, because the first script knows its objects by their places in
        // the level.
        return stage.target_count > 0 && level.PuzzleItems.Count > 0
            ? new PuzzleModel(level, stage, PuzzleMode.Normal, randomizeItems: false)
            : null;
    }

    protected override IEnumerator<Wait> Prepare()
    {
        Script!.Node.SetActive(true);
        PlayMusic();
        User.Log.PuzzlePlayedCount.IncrementCount(_stageData.spot_id, _stageData.level);
        _drops = CreateDrops(_stageData);
        ResetHelpTimer();
        AdvanceTutorial();
        DisableNonTargets();

        var totalItem = Model.TotalRemainItem;
        Listen();
        yield return Wait.NextFrame;
        SetUpView(totalItem);
    }

    protected override void OnShowPuzzleStart()
    {
        View.HidePuzzleStart();
        Delegate.OnStart(Level);
    }

    protected override void OnPuzzleStart()
    {
        if (State != PuzzleState.NotStarted)
            return;

        View.OnPuzzleStart();
        Model.StartGame();
    }

    /// <summary>Moves the tutorial past this puzzle. What saves it comes later: a continue, or the result.</summary>
    /// <remarks>Giving up, like winning, therefore moves the tutorial on.</remarks>
    private static void AdvanceTutorial()
    {
        var rows = MasterData.Instance.Tutorial;
        // An id without a row leaves the progress alone and tracks nothing.
        if (rows.ByID(User.TutorialId) is not { } row)
            return;

        User.UpdateTutorialProgress(row.next_id);
        // The finish is reported when the player moves on to the last row, not after it.
        ExternalSdk.Tracking.TrackTutorial(finish: row.next_id == rows.Last?.id, row.next_id);
    }

    private void SetUpView(int totalItem)
    {
        View.UpdateRemainTime(Model.RemainSec.CurrentValue);
        View.UpdateBoosterItem();
        View.InitializeBackground();
        View.InitializeTargetBar(Model.TotalRemainItem);
        if (Delegate.IsTimeHidden)
            View.HideRemainTime();

        // The slots have to be filled before the loop reads them.
        Model.InitializeTarget();
        for (var index = 0; index < PuzzleModel.MaxCurrentTarget; index++)
            View.UpdateTargetItem(index, Model.GetCurrentTargetItem(index), animation: false);
        View.ShowPuzzleStart(totalItem, Model.SupportResidentId);
    }
}
