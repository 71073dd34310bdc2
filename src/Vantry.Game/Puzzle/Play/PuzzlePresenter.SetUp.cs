using R3;

namespace Vantry.Game;

public sealed partial class PuzzlePresenter
{
    private IEnumerator<Wait> SetUp()
    {
        yield return Wait.NextFrame;
        Play = CreatePlay();
        if (Play is null)
        {
            // The entry cost is taken only when a play starts, so nothing has been lost.
            View.Node.SetActive(false);
            GlobalCanvas.HideLoading(() => OpenMessageWithLocalizedKey("", "pz_data_error", TransitionToMap));
            yield break;
        }

        PlayMusic();
        User.Log.PuzzlePlayedCount.IncrementCount(Model.SpotId, Model.Stage.level);
        _drops = new PuzzleDrops(Model, User.PlayingEventId);
        PuzzlePlaySteps.DisableNonTargets(_level, Model);
        Listen();
        SetUpView();

        yield return Wait.For(CacheManager.IconCache.LoadAssetBundle());
        GlobalCanvas.HideLoading();
    }

    /// <summary>Puts up the picture and draws the targets; null when some of what that takes is missing.</summary>
    private PuzzleModel? CreatePlay()
    {
        if (MasterData.Instance.Stage.ByID(User.PlayingStageDataId) is not { } stage
            || MasterData.Instance.Spot.ByID(stage.spot_id) is not { } spot)
        {
            return null;
        }

        _packages = new PuzzlePackages(spot);
        if ((_packages.LoadLevel(stage.file_ids.Random()), _packages.LoadBackground()) is not ({ } level, { } scenery))
            return null;

        _level = View.AddLevel(level);
        View.AddBackground(scenery);
        var mode = User.PuzzleMode.GetPuzzleMode(spot.id);
        var hasTargets = stage.target_count > 0 && _level.PuzzleItems.Any(item => item.IsSuitable(mode));
        return hasTargets ? new PuzzleModel(_level, stage, mode, randomizeItems: true) : null;
    }

    private void PlayMusic() => PuzzlePlaySteps.PlayMusic(Model);

    private void Listen()
    {
        Model.RemainSec.Subscribe(View.UpdateRemainTime);
        Model.State.Subscribe(OnStateChanged);
        Model.Penalty.Subscribe(OnPenalty);
        Model.FinishHint.Subscribe(OnFinishHint);

        var events = Node.GetInParents<PuzzleEvent>();
        events.OnTouchScreen += OnTouchScreen;
        events.OnShowPuzzleStart += OnShowPuzzleStart;
        events.OnShowPuzzleStartSupport += OnShowSupport;
        events.OnHidePuzzleStart += OnPuzzleStart;
        events.OnPause += OnPause;
        events.OnResume += OnResume;
        events.OnGivenUp += OnGivenUp;
        events.OnResultFinished += TransitionToMap;
        events.OnUseBooster += OnUseBooster;
        events.OnUseHintBtn += OnUseHintBtn;
        GlobalCanvas.RegisterOnBackHandler(OnPause);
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

    private void OnShowPuzzleStart()
    {
        if (Model.SupportResidentId > 0)
            View.ShowPuzzleStartSupport();
        else
            View.HidePuzzleStart();
    }

    private void OnShowSupport()
    {
        if (Model.IsSupportActive(SupportType.ReduceTarget))
            View.OnReduceTarget(Model.TotalRemainItem);
        else
            View.HidePuzzleStart();
    }

    private void OnPuzzleStart()
    {
        if (State != PuzzleState.NotStarted)
            return;

        var stage = Model.Stage;
        View.OnPuzzleStart();
        Model.StartGame();
        User.ConsumeItem(stage.required_item_type, stage.required_item_id, stage.required_item_count);
        if (Model.Mode == PuzzleMode.Silhouette && !User.PuzzleMode.TutorialSilhouette)
            ShowSilhouetteGuide();
        ExternalSdk.Tracking.TrackStagePlay(stage.id, _level.Node.Name);
        User.Save();
    }

    private void ShowSilhouetteGuide()
    {
        User.PuzzleMode.TutorialSilhouette = true;
        Model.Pause();
        var guide = GlobalCanvas.UIStack.PushPrefab(SilhouetteGuide.Template);
        guide.OnOk = Model.Resume;
        guide.Show();
    }
}
