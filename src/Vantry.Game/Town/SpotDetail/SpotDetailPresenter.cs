namespace Vantry.Game;

/// <summary>Checks that the player can afford a play, and hands over to the puzzle, which takes the cost.</summary>
public sealed partial class SpotDetailPresenter : Presenter<SpotDetailView, SpotDetailEvent>
{
    private static UserData User => UserData.Instance;

    private AssetBundleSizeChecker SizeChecker => field ??= Node.Add<AssetBundleSizeChecker>();

    public void Open(int spotId) => View.Show(spotId, skipAnimation: false);

    /// <summary>Shows the popup inside another screen.</summary>
    /// <param name="onBack">Answers the close button and a tap beside the popup, in place of hiding it.</param>
    public void OpenAsChild(int spotId, Action? onBack, bool showAnimation, float offsetX)
    {
        Event.OnBack -= OnBack;
        Event.OnBack += onBack;
        View.Show(spotId, skipAnimation: !showAnimation);
        View.SetPopupOffset(offsetX);
    }

    public void Close()
    {
        if (View.Node.IsActive)
            View.Hide();
    }

    protected override void OnCreate()
    {
        Event.OnBack += OnBack;
        Event.OnStartPuzzle += OnStartPuzzle;
    }

    private void OnBack() => View.Hide();

    private void OnStartPuzzle(int spotId)
    {
        if (User.SpotData.GetCurrentStage(spotId) is not { } stage)
            Close();
        else if (SpotUtil.FindDailyEvent(spotId) is { } dailyEvent)
            EnterDailyEvent(stage, dailyEvent);
        else if (User.HasEnoughItem(stage.required_item_type, stage.required_item_id, stage.required_item_count))
            EnterStage(stage);
        else if (stage.required_item_type == ItemType.Heart)
            GlobalCanvas.OpenHeartShortage();
        else
            GlobalCanvas.UIStack.PushPrefab(SpotKeyShortage.Template).Show(stage);
    }

    private void EnterStage(StageData stage)
    {
        // A running event drops its items at every spot, so every play carries its id.
        var running = LimitedEventUtil.GetCurrentEvent();
        if (running?.spot_id == stage.spot_id)
            TransitionToEventStage(stage);
        else
            StartTransitionToPuzzle(stage, running?.id ?? 0, trackEvent: false);
    }

    private void StartTransitionToPuzzle(StageData stage, int eventId, bool trackEvent)
    {
        var missing = PuzzleAssetDownloadPresenter.CreateEssentialManifestList(stage.spot_id, checkDependency: false);
        if (missing.Count == 0)
        {
            HandOver();
            return;
        }

        SizeChecker.CheckAssetBundleSize(
            missing,
            onComplete: (megabytes, _) => ConfirmDownload(megabytes),
            onError: () => OpenMessageWithLocalizedKey("ad_error_title", "ad_error_body"));

        void ConfirmDownload(float megabytes) => GlobalCanvas.OpenConfirm(
            "",
            LocalizedString.ReplaceWithKey("ad_confirm", "size", megabytes, numberOfDigits: 2),
            HandOver,
            onCancel: null,
            LocalizedString.Get("ad_accept"),
            LocalizedString.Get("ad_decline"));

        void HandOver()
        {
            if (trackEvent)
                ExternalSdk.Tracking.TrackEventSpotPlay(stage.spot_id, 0);

            GlobalCanvas.TransitionToPuzzle(stage.id, eventId);
            View.DestroyHeader();

            // The group stays, and keeps the map out of reach, until the change of scene clears the stack.
            View.OnPostHide = null;
            View.Hide();
        }
    }
}
