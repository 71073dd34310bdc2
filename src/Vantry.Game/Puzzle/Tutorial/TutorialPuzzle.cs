namespace Vantry.Game;

/// <summary>
/// Runs the puzzle scene while the tutorial is unfinished, in place of <see cref="PuzzlePresenter"/>: one of three
/// scripted plays on the same screen, without costs, penalties or saves of its own.
/// </summary>
public sealed partial class TutorialPuzzle : PuzzlePlayPresenter
{
    /// <summary>The seconds without a find after which the targets blink.</summary>
    public const float HelpSeconds = 90;

    // The ids of the objects found in this play.
    private readonly List<int> item_ids = [];

    private StageData _stageData = null!;
    private float _helpTimer;

    [Authored]
    public PuzzlePresenter PuzzlePresenter { get; set; } = null!;

    [Authored]
    public TutorialPuzzleDelegate1 Delegate1 { get; set; } = null!;

    [Authored]
    public TutorialPuzzleDelegate2 Delegate2 { get; set; } = null!;

    [Authored]
    public TutorialPuzzleDelegate3 Delegate3 { get; set; } = null!;

    /// <summary>The script of this play; none before the set-up.</summary>
    public TutorialPuzzleDelegate? Script { get; private set; }

    protected override IEnumerable<int> HintItemsToUnlock => item_ids;

    private TutorialPuzzleDelegate Delegate => Script!;

    /// <summary>Puts off the idle help for its full time again.</summary>
    public void ResetHelpTimer() => _helpTimer = HelpSeconds;

    protected override void OnCreate()
    {
        base.OnCreate();

        // Only one of the two runs the play.
        var finished = UserData.IsTutorialFinished;
        PuzzlePresenter.Node.SetActive(finished);
        Node.SetActive(!finished);
    }

    protected override void OnUpdate()
    {
        if (State != PuzzleState.Playing)
            return;

        if (Delegate.HasTimeLimit)
        {
            if (Model.RemainMilliSec.CurrentValue == 0)
                OnTimeOver();
            Model.UpdateRemainTime(App.Clock.Delta);
        }

        if (Delegate.EnableHelper && (_helpTimer -= App.Clock.Delta) <= 0)
            BlinkTargets();
    }

    protected override void OnPause()
    {
        if (State != PuzzleState.Playing || !Delegate.EnablePause)
            return;

        Model.Pause();
        View.ShowPause();
    }

    protected override void OpenResult()
    {
        if (!User.SpotData.HasSpot(Model.SpotId))
            User.SpotData.AddSpot(Model.SpotId);
        GlobalCanvas.UIStack.PushPrefab(TutorialResult.Template).Open(Model.ResultData);
    }

    private void BlinkTargets()
    {
        for (var index = 0; index < PuzzleModel.MaxCurrentTarget; index++)
        {
            var itemId = Model.GetCurrentTargetItem(index);
            if (itemId != PuzzleModel.NoTarget)
                FindItem(itemId)?.StartHintItem(0);
        }

        ResetHelpTimer();
    }
}
