namespace Vantry.Game;

/// <summary>
/// Runs a play of the puzzle screen in the ways that the ordinary puzzle and the tutorial's puzzle share: its set-up,
/// taps, pause, time-up, hints and the short wait between the win and the result.
/// </summary>
public abstract partial class PuzzlePlayPresenter : Presenter
{
    private const float WinSeconds = 1.7f;

    private PuzzlePackages? _packages;

    [Authored]
    public PuzzleView View { get; set; } = null!;

    [Authored]
    public Camera Camera { get; set; } = null!;

    /// <summary>The play. There is none before the set-up, nor after one that has failed.</summary>
    public PuzzleModel? Play { get; private set; }

    protected static UserData User => UserData.Instance;

    /// <summary>The picture of the play, put up with it.</summary>
    protected PuzzleLevel Level { get; private set; } = null!;

    /// <summary>Where the screen was last touched, also outside a play.</summary>
    protected Vector2 LastTouchedScreenPos { get; private set; }

    protected PuzzleModel Model => Play ?? throw new InvalidOperationException("The play has not been set up.");

    protected PuzzleState State => Play?.State.CurrentValue ?? PuzzleState.NotStarted;

    protected PuzzleSE Sounds => field ??= Node.GetInParents<PuzzleSE>();

    protected PuzzleEvent Event => field ??= Node.GetInParents<PuzzleEvent>();

    /// <summary>The objects whose hints a win unlocks.</summary>
    protected abstract IEnumerable<int> HintItemsToUnlock { get; }

    protected static void TransitionToMap() => GlobalCanvas.Transition(SceneName.Map);

    protected override void OnCreate() => View.Node.SetActive(true);

    protected override void OnStart() => StartRoutine(SetUp());

    protected override void OnDestroy()
    {
        Play?.Dispose();
        _packages?.Dispose();
    }

    /// <summary>Answers a tap during the play on one of the targets that a slot asks for, or beside them.</summary>
    protected abstract void OnTouched(Vector2 pos, PuzzleItem? target);

    protected abstract void OnPause();

    /// <summary>Goes on with more time, bought on the time-up popup.</summary>
    protected abstract void OnContinueByExtendTime();

    /// <summary>Goes back to the town when the player gives up.</summary>
    protected virtual void OnGivenUp() => TransitionToMap();

    /// <summary>Opens the result, once the win has been seen for a moment.</summary>
    protected abstract void OpenResult();

    /// <summary>Ends the time of the play and offers more of it, or else giving up.</summary>
    protected void OnTimeOver()
    {
        Model.TimeOver();
        var timeUp = GlobalCanvas.UIStack.PushPrefab(TimeUp.Template);
        timeUp.OnUseExtendTime += OnContinueByExtendTime;
        timeUp.Open(Model, OnGivenUp);
    }

    private void OnTouchScreen(Vector2 pos)
    {
        LastTouchedScreenPos = pos;
        if (State == PuzzleState.Playing)
            OnTouched(pos, TargetAt(pos));
    }

    // Lets a paused play run on again; does nothing unless it is paused.
    private void OnResume()
    {
        if (Play?.State.CurrentValue != PuzzleState.Pause)
            return;

        View.OnResume();
        Play.Resume();
    }

    private void OnStateChanged(PuzzleState state)
    {
        if (state != PuzzleState.Win)
            return;

        foreach (var itemId in HintItemsToUnlock)
            User.UserHintItem.GetHintItem(itemId, isIconId: true).SetHintItemUnlocked();
        StartRoutine(ShowResult());
    }

    private IEnumerator<Wait> ShowResult()
    {
        yield return Wait.Seconds(WinSeconds);
        OpenResult();
    }
}
