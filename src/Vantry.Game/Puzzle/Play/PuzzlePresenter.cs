namespace Vantry.Game;

/// <summary>Runs one play of the stage that the player has entered, from the banner to the result.</summary>
public sealed partial class PuzzlePresenter : Presenter
{
    private const float WinSeconds = 1.7f;

    private PuzzlePackages? _packages;
    private PuzzleLevel _level = null!;
    private PuzzleDrops _drops = null!;

    [Authored]
    public PuzzleView View { get; set; } = null!;

    [Authored]
    public Camera Camera { get; set; } = null!;

    /// <summary>The play. There is none before the set-up, nor after one that has failed.</summary>
    public PuzzleModel? Play { get; private set; }

    private static UserData User => UserData.Instance;

    private PuzzleModel Model => Play ?? throw new InvalidOperationException("The play has not been set up.");

    private PuzzleState State => Play?.State.CurrentValue ?? PuzzleState.NotStarted;

    private PuzzleSE Sounds => field ??= Node.GetInParents<PuzzleSE>();

    protected override void OnCreate() => View.Node.SetActive(true);

    protected override void OnStart() => StartRoutine(SetUp());

    protected override void OnUpdate()
    {
        if (State != PuzzleState.Playing)
            return;

        if (Model.RemainMilliSec.CurrentValue == 0)
            OnTimeOver();
        Model.UpdateRemainTime(App.Clock.Delta);

        if (Model.IsStartDashBonus && Model.ElapsedTimeMilliSec > Model.SupportData?.value)
        {
            Model.IsStartDashBonus = false;
            View.HideStartDashBonus();
        }
    }

    protected override void OnBackgroundChanged(bool inBackground)
    {
        if (inBackground && State == PuzzleState.Playing)
            OnPause();
    }

    protected override void OnQuit()
    {
        if (Play is not null && State != PuzzleState.Win)
            BreakStreak();
    }

    protected override void OnDestroy()
    {
        Play?.Dispose();
        _packages?.Dispose();
    }

    private static void TransitionToMap() => GlobalCanvas.Transition(SceneName.Map);

    private static void BreakStreak()
    {
        User.Log.PuzzleContinuousClearCount = 0;
        User.Save();
    }

    private static void OnGivenUp()
    {
        BreakStreak();
        TransitionToMap();
    }

    private void OnPause()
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

    private void OnResume() => PuzzlePlaySteps.Resume(Play, View);

    private void OnTimeOver() => PuzzlePlaySteps.OpenTimeUp(Model, OnContinueByExtendTime, OnGivenUp);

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
        View.OnWin();
        Model.ResultData.RemainSec = Model.RemainSec.CurrentValue;
        GlobalCanvas.UIStack.PushPrefab(Result.Template).Open(Model.ResultData);
        ExternalSdk.Tracking.TrackStageClear(
            Model.Stage.id, _level.Node.Name, Model.ElapsedTimeMilliSec / PuzzleModel.MilliSecPerSecond);
    }
}
