namespace Vantry.Game;

/// <summary>
/// Leads a new player through the town by the script of the tutorial table, in place of the map's own presenter.
/// Each step runs one handler, which calls <see cref="OnNext"/> once when it is done.
/// </summary>
public sealed partial class TutorialController : Component
{
    private readonly Dictionary<Type, Action<TutorialData>> _actions = [];
    private readonly Dictionary<int, MapSpotArrow> _instancedArrows = [];

    [Authored]
    private MapPresenter _mapPresenter = null!;

    [Authored]
    private MapEvent _mapEvent = null!;

    [Authored]
    private MapView _mapView = null!;

    [Authored]
    private HeaderPresenter _header = null!;

    [Authored]
    private DecoEditPresenter _mapDecoPresenter = null!;

    [Authored]
    private Camera _mapCamera = null!;

    [Authored]
    private Node _challengeArrow = null!;

    [Authored]
    private Node _buildSpotArrow = null!;

    [Authored]
    private Button[] _inhibitedButtons = [];

    [Authored]
    private Animator _openingAnimator = null!;

    [Authored]
    private Template<TutorialPopup> _popupPrefab = TutorialPopup.Template;

    [Authored]
    private Template<MapResidentEncounterWindow> _residentEncounterPrefab = MapResidentEncounterWindow.Template;

    [Authored]
    private Template<TutorialSpotDetail> _spotDetailPrefab = TutorialSpotDetail.Template;

    [Authored]
    private Template<TutorialChallenge> _challengePrefab = TutorialChallenge.Template;

    [Authored]
    private Template<TutorialBuildSpot> _buildSpotPrefab = TutorialBuildSpot.Template;

    [Authored]
    private Template<ChallengeClearWindow> _challengeClearPrefab = ChallengeClearWindow.Template;

    [Authored]
    private Template<MapSpotArrow> _spotArrowPrefab = MapSpotArrow.Template;

    private static UserData User => UserData.Instance;

    private static Datatable<TutorialData> Script => MasterData.Instance.Tutorial;

    private MapBackground Background => _mapView.Background;

    /// <summary>Whether the script is over. Otherwise it moves the progress back to where the last step resumes.</summary>
    public static bool IsTutorialFinished()
    {
        var last = Script.Last?.id ?? 0;
        var progress = User.TutorialId;
        if (progress >= last)
            return true;
        if (Script.ByID(progress) is not { } reached)
            return false;

        User.UpdateTutorialProgress(reached.resume_id);
        return reached.resume_id >= last;
    }

    /// <summary>The spot whose puzzle the player comes back from: that of the last spot popup before it; or 0.</summary>
    public static int PlayingSpotId()
    {
        var stageId = User.PlayingStageDataId;
        if (stageId == 0)
            return 0;

        var result = 0;
        foreach (var row in Script.Array)
        {
            if (row.action_type == Type.SpotDetail)
                result = row.action_id;
            else if (row.action_type == Type.PuzzlePlay && row.action_id == stageId)
                break;
        }

        return result;
    }

    /// <summary>The key under which the arrow of a spot step is kept.</summary>
    public static int CalcArrowKey(TutorialData data) => data.action_id;

    /// <summary>Runs the step at which the script picks up after the one reached last.</summary>
    public void ResumeTutorial()
    {
        var reached = Script.ByID(User.TutorialId) ?? Script.First;
        if (reached is not null && Script.ByID(reached.resume_id) is { } resumed)
            Run(resumed);
    }

    /// <summary>Ends a step and runs the next. A step that passes a resume point not yet saved saves it.</summary>
    public void OnNext(TutorialData current)
    {
        if (current.next_id == 0)
            return;

        var old = User.TutorialId;
        User.UpdateTutorialProgress(current.id);
        if (old < current.resume_id)
        {
            User.Save();
            ExternalSdk.Tracking.TrackTutorial(finish: false, current.id);
        }

        if (Script.ByID(current.next_id) is { } next)
            Run(next);
    }

    /// <summary>The component of a type on a tappable thing of the town under a point of the screen, if any.</summary>
    public T? GetTouchedComponent<T>(Vector2 screenPos)
        where T : Component =>
        Physics.FindAllAt(_mapCamera.ScreenToWorld(screenPos), Constant.LayerMask.MapClickable)
            .Select(hit => hit.Find<T>()).FirstOrDefault(found => found is not null);

    protected override void OnCreate()
    {
        _challengeArrow.SetActive(false);
        _buildSpotArrow.SetActive(false);
        _openingAnimator.Node.SetActive(false);
        if (IsTutorialFinished())
        {
            Node.SetActive(false);
            return;
        }

        _mapPresenter.Node.SetActive(false);
        foreach (var button in _inhibitedButtons)
            button.Enabled = false;

        FillActions();
        foreach (var spotId in MasterData.Instance.Constant.default_spots)
        {
            if (!User.SpotData.HasSpot(spotId))
                User.SpotData.AddSpot(spotId);
        }
    }

    protected override void OnStart() => StartRoutine(SetUp());

    private IEnumerator<Wait> SetUp()
    {
        yield return Wait.For(CacheManager.IconCache.LoadAssetBundle());
        yield return Wait.For(Background.LoadSpots());
        yield return Wait.For(_mapDecoPresenter.LoadDeco());

        _header.UpdateUserIcon(User.UserIconId.CurrentValue);
        Background.GetBuilderResident()?.SetEnablePopup(false);

        // What was in flight when the game last stopped waits again, for the next drop.
        User.DroppedItem.RestoreTemporalItem();

        var spot = PlayingSpotId();
        if (spot > 0)
        {
            Background.ZoomInSpot(spot);
            GlobalCanvas.HideLoading();
            Background.ZoomOutSpot(spot, ResumeTutorial);
            yield break;
        }

        GlobalCanvas.HideLoading();
        if (Script.ByID(User.TutorialId) is not null)
        {
            yield return Wait.Seconds(1);
        }
        else
        {
            _openingAnimator.Node.SetActive(true);
            _openingAnimator.SetTrigger(Constant.Animation.Show);
            yield return Wait.NextFrame;
            yield return new WaitUntilAnimationFinished(_openingAnimator);
            _openingAnimator.Node.SetActive(false);
        }

        ResumeTutorial();
    }

    private void Run(TutorialData row)
    {
        if (_actions.TryGetValue(row.action_type, out var action))
            action(row);
    }
}
