namespace Vantry.Game;

/// <summary>
/// Runs the puzzle scene while the tutorial is unfinished, in place of <see cref="PuzzlePresenter"/>: one of three
/// scripted plays on the same screen, without costs, penalties or saves of its own.
/// </summary>
public sealed partial class TutorialPuzzle : Presenter
{
    /// <summary>The seconds without a find after which the targets blink.</summary>
    public const float HelpSeconds = 90;

    private const float WinSeconds = 1.7f;

    // The ids of the objects found in this play.
    private readonly List<int> item_ids = [];

    private PuzzlePackages? _packages;
    private PuzzleLevel _level = null!;
    private StageData _stageData = null!;
    private Vector2 _lastTouchedScreenPos;
    private float _helpTimer;

    [Authored]
    public PuzzleView View { get; set; } = null!;

    [Authored]
    public Camera Camera { get; set; } = null!;

    [Authored]
    public PuzzlePresenter PuzzlePresenter { get; set; } = null!;

    [Authored]
    public TutorialPuzzleDelegate1 Delegate1 { get; set; } = null!;

    [Authored]
    public TutorialPuzzleDelegate2 Delegate2 { get; set; } = null!;

    [Authored]
    public TutorialPuzzleDelegate3 Delegate3 { get; set; } = null!;

    /// <summary>The play. There is none before the set-up, nor after one that has failed.</summary>
    public PuzzleModel? Play { get; private set; }

    /// <summary>The script of this play; none before the set-up.</summary>
    public TutorialPuzzleDelegate? Script { get; private set; }

    private static UserData User => UserData.Instance;

    private PuzzleModel Model => Play ?? throw new InvalidOperationException("The play has not been set up.");

    private TutorialPuzzleDelegate Delegate => Script!;

    private PuzzleState State => Play?.State.CurrentValue ?? PuzzleState.NotStarted;

    private PuzzleSE Sounds => field ??= Node.GetInParents<PuzzleSE>();

    private PuzzleEvent Event => field ??= Node.GetInParents<PuzzleEvent>();

    /// <summary>Puts off the idle help for its full time again.</summary>
    public void ResetHelpTimer() => _helpTimer = HelpSeconds;

    protected override void OnCreate()
    {
        View.Node.SetActive(true);

        // Only one of the two runs the play.
        var finished = UserData.IsTutorialFinished;
        PuzzlePresenter.Node.SetActive(finished);
        Node.SetActive(!finished);
    }

    protected override void OnStart() => StartRoutine(SetUp());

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

    protected override void OnDestroy()
    {
        Play?.Dispose();
        _packages?.Dispose();
    }

    // Giving up, like winning, moves the tutorial on: its progress was advanced when the play was set up.
    private static void TransitionToMap() => GlobalCanvas.Transition(SceneName.Map);

    private void OnPause()
    {
        if (State != PuzzleState.Playing || !Delegate.EnablePause)
            return;

        Model.Pause();
        View.ShowPause();
    }

    private void OnResume() => PuzzlePlaySteps.Resume(Play, View);

    private void OnTimeOver() => PuzzlePlaySteps.OpenTimeUp(Model, OnContinueByExtendTime, TransitionToMap);

    private void OnStateChanged(PuzzleState state)
    {
        if (state != PuzzleState.Win)
            return;

        SetHintItemUnlocked();
        StartRoutine(ShowResult());
    }

    private IEnumerator<Wait> ShowResult()
    {
        yield return Wait.Seconds(WinSeconds);
        if (!User.SpotData.HasSpot(Model.SpotId))
            User.SpotData.AddSpot(Model.SpotId);
        GlobalCanvas.UIStack.PushPrefab(TutorialResult.Template).Open(Model.ResultData);
    }

    private void SetHintItemUnlocked() => PuzzlePlaySteps.UnlockHintItems(item_ids);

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

    private PuzzleItem? FindItem(int itemId) => PuzzlePlaySteps.FindItem(_level, itemId);
}
