using R3;

namespace Vantry.Game;

public sealed partial class TutorialPuzzle
{
    private IEnumerator<Wait> SetUp()
    {
        yield return Wait.NextFrame;
        Play = CreatePlay();
        if (Play is null || Script is null)
        {
            View.Node.SetActive(false);
            GlobalCanvas.HideLoading(() => OpenMessageWithLocalizedKey("", "pz_data_error", TransitionToMap));
            yield break;
        }

        Script.Node.SetActive(true);
        PlayMusic();
        User.Log.PuzzlePlayedCount.IncrementCount(_stageData.spot_id, _stageData.level);
        _drops = CreateDrops(_stageData);
        ResetHelpTimer();
        AdvanceTutorial();
        PuzzlePlaySteps.DisableNonTargets(_level, Model);

        var totalItem = Model.TotalRemainItem;
        Listen();
        yield return Wait.NextFrame;
        SetUpView(totalItem);

        yield return Wait.For(CacheManager.IconCache.LoadAssetBundle());
        GlobalCanvas.HideLoading();
    }

    /// <summary>
    /// Puts up the first layout of the stage and its targets in the layout's order; null when some of it is missing.
    /// </summary>
    private PuzzleModel? CreatePlay()
    {
        if (MasterData.Instance.Stage.ByID(User.PlayingStageDataId) is not { } stage
            || MasterData.Instance.Spot.ByID(stage.spot_id) is not { } spot)
        {
            return null;
        }

        _stageData = stage;
        Script = (stage.spot_id % 10) switch
        {
            1 => Delegate1,
            2 => Delegate2,
            3 => Delegate3,
            _ => null,
        };
        _packages = new PuzzlePackages(spot);
        var fileId = stage.file_ids.Count > 0 ? stage.file_ids[0] : 0;
        if ((_packages.LoadLevel(fileId), _packages.LoadBackground()) is not ({ } level, { } scenery))
            return null;

        _level = View.AddLevel(level);
        View.AddBackground(scenery);
        return stage.target_count > 0 && _level.PuzzleItems.Count > 0
            ? new PuzzleModel(_level, stage, PuzzleMode.Normal, randomizeItems: false)
            : null;
    }

    /// <summary>Moves the tutorial past this puzzle. What saves it comes later: a continue, or the result.</summary>
    private static void AdvanceTutorial()
    {
        var rows = MasterData.Instance.Tutorial;
        if (rows.ByID(User.TutorialId) is not { } row)
            return;

        User.UpdateTutorialProgress(row.next_id);
        ExternalSdk.Tracking.TrackTutorial(finish: row.next_id == rows.Last?.id, row.next_id);
    }

    private void PlayMusic() => PuzzlePlaySteps.PlayMusic(Model);

    private void Listen()
    {
        Model.RemainSec.Subscribe(View.UpdateRemainTime);
        Model.State.Subscribe(OnStateChanged);
        Model.FinishHint.Subscribe(OnFinishHint);

        Event.OnTouchScreen += OnTouchScreen;
        Event.OnShowPuzzleStart += OnShowPuzzleStart;
        Event.OnShowPuzzleStartSupport += View.HidePuzzleStart;
        Event.OnHidePuzzleStart += OnPuzzleStart;
        Event.OnPause += OnPause;
        Event.OnResume += OnResume;
        Event.OnGivenUp += TransitionToMap;
        Event.OnResultFinished += TransitionToMap;
        Event.OnUseBooster += OnUseBooster;
        GlobalCanvas.RegisterOnBackHandler(OnPause);
    }

    private void SetUpView(int totalItem)
    {
        View.UpdateRemainTime(Model.RemainSec.CurrentValue);
        View.UpdateBoosterItem();
        View.InitializeBackground();
        View.InitializeTargetBar(Model.TotalRemainItem);
        if (Delegate.IsTimeHidden)
            View.HideRemainTime();

        Model.InitializeTarget();
        for (var index = 0; index < PuzzleModel.MaxCurrentTarget; index++)
            View.UpdateTargetItem(index, Model.GetCurrentTargetItem(index), animation: false);
        View.ShowPuzzleStart(totalItem, Model.SupportResidentId);
    }

    private void OnShowPuzzleStart()
    {
        View.HidePuzzleStart();
        Delegate.OnStart(_level);
    }

    private void OnPuzzleStart()
    {
        if (State != PuzzleState.NotStarted)
            return;

        View.OnPuzzleStart();
        Model.StartGame();
    }
}
