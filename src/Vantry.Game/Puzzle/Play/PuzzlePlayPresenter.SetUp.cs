using R3;

namespace Vantry.Game;

public abstract partial class PuzzlePlayPresenter
{
    /// <summary>Whether the set-up found all that the play needs besides its picture and targets.</summary>
    protected virtual bool CanPlay => true;

    /// <summary>Which of the stage's layouts to put up.</summary>
    protected abstract int LayoutOf(StageData stage);

    /// <summary>The play over the level just put up; null when it has nothing to find.</summary>
    protected abstract PuzzleModel? CreateModel(StageData stage, SpotData spot, PuzzleLevel level);

    /// <summary>Readies the screen for the play once it has been created, before the icons have loaded.</summary>
    protected abstract IEnumerator<Wait> Prepare();

    protected abstract void OnShowPuzzleStart();

    /// <summary>Goes on from the resident's support on the banner; by default by closing the banner.</summary>
    protected virtual void OnShowSupport() => View.HidePuzzleStart();

    /// <summary>Starts the play when the banner has gone.</summary>
    protected abstract void OnPuzzleStart();

    protected abstract void OnUseBooster(BoosterType type);

    /// <summary>Follows the play and the screen's buttons.</summary>
    protected virtual void Listen()
    {
        Model.RemainSec.Subscribe(View.UpdateRemainTime);
        Model.State.Subscribe(OnStateChanged);
        Model.FinishHint.Subscribe(OnFinishHint);

        Event.OnTouchScreen += OnTouchScreen;
        Event.OnShowPuzzleStart += OnShowPuzzleStart;
        Event.OnShowPuzzleStartSupport += OnShowSupport;
        Event.OnHidePuzzleStart += OnPuzzleStart;
        Event.OnPause += OnPause;
        Event.OnResume += OnResume;
        Event.OnGivenUp += OnGivenUp;
        Event.OnResultFinished += TransitionToMap;
        Event.OnUseBooster += OnUseBooster;
        GlobalCanvas.RegisterOnBackHandler(OnPause);
    }

    private IEnumerator<Wait> SetUp()
    {
        yield return Wait.NextFrame;
        Play = CreatePlay();
        if (Play is null || !CanPlay)
        {
            // Nothing is taken before a play starts, so nothing has been lost.
            View.Node.SetActive(false);
            GlobalCanvas.HideLoading(() => OpenMessageWithLocalizedKey("", "pz_data_error", TransitionToMap));
            yield break;
        }

        yield return Wait.For(Prepare());
        yield return Wait.For(CacheManager.IconCache.LoadAssetBundle());

        // Drawn once behind the loading view, the pictures decoded ahead have their parts cut on other threads.
        yield return Wait.NextFrame;
        yield return Wait.Until(() => !App.IsCuttingAhead);
        GlobalCanvas.HideLoading();
    }

    // The pictures of a layout that has not been shown yet are decoded and cut side by side on other threads, rather
    // than one after another as the first frame draws them. Only those shown: a decoded picture is let go once it is cut.
    private static void DecodeAhead(Node picture)
    {
        foreach (var renderer in picture.FindAllInChildren<SpriteRenderer>())
            renderer.Sprite?.Texture.DecodeAhead();
    }

    /// <summary>Puts up the picture of the stage that the player entered; null when some of what that takes is missing.</summary>
    private PuzzleModel? CreatePlay()
    {
        if (MasterData.Instance.Stage.ByID(User.PlayingStageDataId) is not { } stage
            || MasterData.Instance.Spot.ByID(stage.spot_id) is not { } spot)
        {
            return null;
        }

        _packages = new PuzzlePackages(spot);
        if ((_packages.LoadLevel(LayoutOf(stage)), _packages.LoadBackground()) is not ({ } level, { } scenery))
            return null;

        Level = View.AddLevel(level);
        var background = View.AddBackground(scenery);
        DecodeAhead(Level.Node);
        DecodeAhead(background.Node);
        return CreateModel(stage, spot, Level);
    }
}
