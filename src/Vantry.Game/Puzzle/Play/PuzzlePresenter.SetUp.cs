/*
 * Builds the model of a play and takes it from the set-up to the start of its clock. Prepare wires
 * up the model, the drops and the view, and fills the target slots before the banner shows.
 * OnShowPuzzleStart and OnShowSupport carry the banner on, with or without a supporting resident,
 * and OnPuzzleStart sets the model going and takes the cost of entry.
 */
using R3;

namespace Vantry.Game;

public sealed partial class PuzzlePresenter
{
    protected override int LayoutOf(StageData stage) => stage.file_ids.Random();

    /// <summary>
    /// Null means that there is nothing to play: the stage asks for no targets, or no object of the
    /// level suits the mode.
    /// </summary>
    protected override PuzzleModel? CreateModel(StageData stage, SpotData spot, PuzzleLevel level)
    {
        var mode = User.PuzzleMode.GetPuzzleMode(spot.id);
        var hasTargets = stage.target_count > 0 && level.PuzzleItems.Any(item => item.IsSuitable(mode));
        return hasTargets ? new PuzzleModel(level, stage, mode, randomizeItems: true) : null;
    }

    protected override IEnumerator<Wait> Prepare()
    {
        PlayMusic();
        User.Log.PuzzlePlayedCount.IncrementCount(Model.SpotId, Model.Stage.level);
        _drops = new PuzzleDrops(Model, User.PlayingEventId);
        DisableNonTargets();
        Listen();
        SetUpView();
        yield break;
    }

    protected override void Listen()
    {
        base.Listen();
        Model.Penalty.Subscribe(OnPenalty);
        Event.OnUseHintBtn += OnUseHintBtn;
    }

    private void SetUpView()
    {
        // The banner announces the full number first, and then has a resident take one away.
        var totalItem = Model.TotalRemainItem;
        View.UpdateBoosterItem();
        View.InitializeMode(Model.Mode);
        View.InitializeBackground();
        View.InitializePausePopup(Model.Stage.required_item_type, Model.Stage.required_item_count);
        View.InitializeTargetBar(totalItem);

        // The reduction wins if both supports are active. It comes before InitializeTarget, so
        // that the slots are filled from what is left.
        if (Model.IsSupportActive(SupportType.ReduceTarget))
        {
            Model.ReduceTarget();
        }
        else if (Model.IsSupportActive(SupportType.StartDashBonus))
        {
            Model.IsStartDashBonus = true;
            View.ShowStartDashBonus();
        }

        Model.InitializeTarget();
        for (var index = 0; index < PuzzleModel.MaxCurrentTarget; index++)
            UpdateTargetItem(index, animation: false);
        View.ShowPuzzleStart(totalItem, Model.SupportResidentId);
    }

    protected override void OnShowPuzzleStart()
    {
        if (Model.SupportResidentId > 0)
            View.ShowPuzzleStartSupport();
        else
            View.HidePuzzleStart();
    }

    protected override void OnShowSupport()
    {
        if (Model.IsSupportActive(SupportType.ReduceTarget))
            View.OnReduceTarget(Model.TotalRemainItem);
        else
            View.HidePuzzleStart();
    }

    protected override void OnPuzzleStart()
    {
        // A second call would take the required item again, so a play that has already started is
        // turned away.
        if (State != PuzzleState.NotStarted)
            return;

        var stage = Model.Stage;
        View.OnPuzzleStart();
        Model.StartGame();
        User.ConsumeItem(stage.required_item_type, stage.required_item_id, stage.required_item_count);
        if (Model.Mode == PuzzleMode.Silhouette && !User.PuzzleMode.TutorialSilhouette)
            ShowSilhouetteGuide();
        ExternalSdk.Tracking.TrackStagePlay(stage.id, Level.Node.Name);
        User.Save();
    }

    private void ShowSilhouetteGuide()
    {
        User.PuzzleMode.TutorialSilhouette = true;
        // Pauses the model directly, since OnPause would also show the pause popup. OnUpdate
        // leaves the clock alone until the guide's OK resumes the play. The flag set above is
        // saved at the end of OnPuzzleStart.
        Model.Pause();
        var guide = GlobalCanvas.UIStack.PushPrefab(SilhouetteGuide.Template);
        guide.OnOk = Model.Resume;
        guide.Show();
    }
}
