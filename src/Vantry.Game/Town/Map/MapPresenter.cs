namespace Vantry.Game;

/// <summary>
/// Runs the town. Whatever holds input off here is a routine with a scope, so no blocker outlives the routines,
/// however they end.
/// </summary>
public sealed partial class MapPresenter : Presenter
{
    private const float RewardDelay = 0.5f;
    private const long NewsReminderSeconds = 6 * TimeSpan.SecondsPerHour;

    private readonly DroppedGemCredit _gemCredit = new();

    // The countdowns shown over facilities and residents, which a drag of the town hides; the presents on show.
    private readonly HashSet<MapProducePopup> _shownFacilityPopups = [];
    private readonly HashSet<MapResidentPresentEffect> _animationPresentPopups = [];

    // Runs once the chain of achieved challenges has ended, in place of what it held back.
    private Action? _onChallengeCheckEnded;

    // The decoration editor is open.
    private bool _decoEditing;

    // The idle time since the town last played a decoration's motion by itself.
    private float _autoInputTime;

    // The visit has ended after a failed call; nothing more is handed over or sent.
    private bool _hasGivenUp;

    [Authored]
    public Camera MapCamera { get; set; } = null!;

    [Authored]
    public MapView View { get; set; } = null!;

    [Authored]
    public MapEffect Effect { get; set; } = null!;

    [Authored]
    public MapSound Sound { get; set; } = null!;

    [Authored]
    public DecoEditPresenter DecoEditPresenter { get; set; } = null!;

    [Authored]
    public MapStaticDecoRoot StaticDecos { get; set; } = null!;

    private static UserData User => UserData.Instance;

    private static MasterData Master => MasterData.Instance;

    private static UserLatestNewsData News => UserLatestNewsData.Instance;

    private static int PlayingSpotId => Master.Stage.ByID(User.PlayingStageDataId)?.spot_id ?? 0;

    private static bool IsPlayerBusy =>
        GlobalCanvas.UIStack.HasUI || GlobalCanvas.IsBlocking || GlobalCanvas.IsTransitioning;

    private MapEvent Event => field ??= Node.GetInParents<MapEvent>();

    private MapBackground Background => View.Background;

    private MapResidentManager Residents => Background.ResidentManager;

    protected override void OnStart() => StartRoutine(Enter());

    protected override void OnDestroy() => GlobalCanvas.UIStack.OnStackPopped -= OnGlobalStackPopped;

    private static T Push<T>(Template<T> template)
        where T : UIGroup => GlobalCanvas.UIStack.PushPrefab(template);

    private static TouchBlockingScope? BlockIf(bool condition) => condition ? new TouchBlockingScope() : null;

    /// <summary>Starts something that calls back when it is done, and waits for that.</summary>
    private static Wait Completion(Action<Action> start)
    {
        var isDone = false;
        start(() => isDone = true);
        return Wait.Until(() => isDone);
    }

    private static IEnumerator<Wait> ObserveDate()
    {
        while (true)
        {
            yield return Wait.Seconds(User.DailyChallenge.RemainSecToNextUpdateDaily + 1);
            RefreshDailyChallenges();
        }
    }

    private static void RefreshDailyChallenges() => User.DailyChallenge.RefreshChallengeIfNeeded(User.SpotData);

    private static void RefreshNotices()
    {
        if (!News.HasNewInfo.Value && DateUtil.UnixTimeNow() - News.LastReadAt > NewsReminderSeconds)
        {
            News.HasNewInfo.Value = true;
            News.Save();
        }

        User.HasLotteryNotice.Value =
            User.LotteryTutorialFinished && CurrentLottery is { } lottery && lottery.id != News.LastReadLotteryId;
    }

    /// <summary>Fetches what was held back for the length of the tutorial.</summary>
    private static void OfferFirstDownload()
    {
        if (!UserData.IsTutorialFinished || !User.isUserFirstDL)
            return;

        User.isUserFirstDL = false;
        User.Save();
        if (UserAssetBundleData.Instance.NeedDownloadAssetBundle(includeLevelData: false, includeMetaFile: true))
            Push(AssetDownload.Template).Open(() => GlobalCanvas.Transition(SceneName.Map));
    }

    private static void OnBack() => OpenConfirmWithLocalizedKey("", "mp_back_to_title_body", onOk: () =>
    {
        GlobalCanvas.RegisterOnBackHandler(null);
        GlobalCanvas.Transition(SceneName.Title);
    });

    private IEnumerator<Wait> Enter()
    {
        yield return Wait.For(CacheManager.IconCache.LoadAssetBundle());
        View.MainUI.Header.UpdateUserIcon(User.UserIconId.CurrentValue);
        yield return Wait.For(CacheManager.DecoIconCache.LoadAssetBundle());
        yield return Wait.For(CacheManager.HintItemIconCache.LoadAssetBundle());

        var homeSync = StartRoutine(SendHomeApi());
        GlobalCanvas.RegisterOnTransitionActioon(OnTransitionToOtherScene);
        View.MainUI.EventKeyCount.Refresh();
        User.DroppedItem.RestoreTemporalItem();
        yield return Wait.For(SendDroppedGem());

        GlobalCanvas.IapManager.Initialize();
        yield return Wait.For(Background.LoadSpots());
        yield return Wait.For(DecoEditPresenter.LoadDeco());
        yield return Wait.For(StaticDecos.UpdateVisiblity());

        var fromTitle = User.PlayingStageDataId == 0;
        yield return Wait.For(Reveal(PlayingSpotId));

        (User.PlayingStageDataId, User.PlayingEventId) = (0, 0);
        User.isCanReceiveCoupon |= DateUtil.UnixTimeNow() >= User.nextReceiveCouponTime;
        RefreshDailyChallenges();
        Listen();
        RefreshNotices();
        StartRoutine(ObserveDate());

        // After a slow sync the indicator lingers, and would turn the challenges' windows away.
        yield return homeSync;
        yield return Wait.Until(() => !GlobalCanvas.IsConnecting);

        OfferFirstDownload();
        if (GotoTitleIfNeed())
            yield break;

        if (OpenChallengeClearIfNeeded(delay: 0))
            _onChallengeCheckEnded = () => WelcomPopup(fromTitle);
        else
            WelcomPopup(fromTitle);
    }

    /// <summary>Uncovers the town, pulls back from the spot just played, and hands over what waits.</summary>
    private IEnumerator<Wait> Reveal(int playedSpotId)
    {
        Background.ZoomInSpot(playedSpotId);
        UserBuildingNotificationData.Instance.UpdateNotificationData();
        GlobalCanvas.HideLoading();
        View.ShowUI();
        Background.ZoomOutSpot(playedSpotId);

        using var blocking = BlockIf(HasClearedChallenge());
        yield return Wait.Seconds(RewardDelay);
        yield return Wait.For(DroppedItemAnimationWithBlockingIfNeeded(Background.GetSpotPosition(playedSpotId)));
    }

    private void Listen()
    {
        Event.ToggleUI += View.ToggleUI;
        Event.OnTouchScreen += OnScreenTouched;
        Event.OnStartScreenDrag += HideAllFacilityPopup;
        Event.OnMapPinchOut += OnMapPinchOut;
        Event.OnOpenBuildingWindow += OnOpenBuildingWindow;
        Event.OnOpenCharacterWindow += OnOpenResidentWindow;
        Event.OnOpenShopWindow += OnOpenShopWindow;
        Event.OnOpenOptionWindow += OnOpenOption;
        Event.OnOpenInfoindow += OnOpenInfo;
        Event.OnOpenCouponindow += OnOpenCoupon;
        Event.OnOpenChallengeWindow += OnOpenChallengeWindow;
        Event.OnOpenEventWindow += OnOpenEventWindow;
        Event.OnOpenDecoEditWindow += OnOpenDecoEditWindow;
        Event.OnOpenLottery += OnOpenLottery;
        DecoEditPresenter.RegisterOnAfterPlacementEnded(OnPlacementEnded);
        GlobalCanvas.UIStack.OnStackPopped += OnGlobalStackPopped;
        GlobalCanvas.RegisterOnBackHandler(OnBack);
    }

    private void OnTransitionToOtherScene()
    {
        Background.ZoomInSpot(PlayingSpotId, MapBackground.ZoomSeconds);
        View.HideUI();
    }
}
