using HttpStatusCode = System.Net.HttpStatusCode;

namespace Vantry.Game;

/// <summary>Waits for a tap, signs the player in, brings the device up to date and enters the town.</summary>
public sealed partial class TitlePresenter : Presenter<TitleView, TitleEvent>
{
    public static readonly Template<TitlePresenter> Template = new(() => Kit.Compose<TitlePresenter>(_ =>
        Kit.ScreenCanvas(TitleView.Template.Build())
            .Having(new TitleEvent())
            .Having(new BGMSetting { BGM = App.Resources.Sound("bgm_title") })
            .Having(new GameServicesInitializer())));

    private Routine? _connecRoutine;
    private bool _followsConnecting;

    /// <summary>Applies a reply of status 200.</summary>
    /// <returns>What comes next, or null when the reply makes no sense.</returns>
    private delegate Action? ReplyHandler(ApiRequest reply);

    /// <summary>During maintenance the title tells when it will end, as there is no screen to go back to.</summary>
    public override void OpenApiErrorPopup(ApiRequest request, Action? onOk = null)
    {
        if (request.StatusCode == (int)HttpStatusCode.ServiceUnavailable)
            StartRoutine(CheckMaintenance());
        else
            base.OpenApiErrorPopup(request, onOk);
    }

    protected override void OnCreate()
    {
        Event.OnBack += OnBack;
        Event.OnScreenClicked += OnScreenClicked;
        Event.OnSupportMenu += OnSupportMenu;
        Event.OnFadeFinished += OnFadeFinished;
    }

    protected override void OnStart() => StartRoutine(Appear());

    protected override void OnUpdate()
    {
        if (_followsConnecting)
            View.UpdateTapToStart(GlobalCanvas.IsConnecting);
    }

    private static IEnumerator<Wait> Appear()
    {
        yield return Wait.NextFrame;
        GlobalCanvas.HideLoading();
        GlobalCanvas.LatestNewsObserver.FetchHeader();
    }

    private static void OnBack() => OpenConfirmWithLocalizedKey("", "ti_finish_app_body", onOk: () =>
    {
        GlobalCanvas.RegisterOnBackHandler(null);
        App.Quit();
    });

    private static void OnSupportMenu() => GlobalCanvas.UIStack.PushPrefab(CustomerSupport.Template).Open();

    private static void RequireApplicationUpdate() =>
        OpenMessageWithLocalizedKey("", "sys_require_update_app", Platform.OpenStorePage);

    private static void TransitionToMap() => GlobalCanvas.Transition(SceneName.Map);

    private static void PrepareSave()
    {
        User.DecoData.SetupInitialDeco();
        User.SetupResidentCostume();
        if (User.ItemData.UserIcon.GetCount(Constant.DefaultUserIconId) == 0)
            User.AddItem(ItemType.UserIcon, Constant.DefaultUserIconId, 1);
        User.CurrencyPackageData.CheckNewPackage();
        User.CurrencyPackageData.UpdatePackageInfo();
        User.Save();
    }

    /// <summary>Runs a part of the chain, which ends there with a message if the disk refuses a file.</summary>
    private static void Proceed(Action step)
    {
        if (!LocalData.TryWrite(step))
            OpenMessageWithLocalizedKey("ti_save_error_title", "ti_save_unwritable_body");
    }

    private void OnFadeFinished()
    {
        GlobalCanvas.RegisterOnBackHandler(OnBack);
        _followsConnecting = true;
    }

    private void OnScreenClicked()
    {
        if (_connecRoutine is { IsRunning: true })
            return;

        var account = UserData.CheckAccount();
        if (UserData.ShouldUpdateApplication)
            RequireApplicationUpdate();
        else if (account == AccountState.Valid)
            SendLoginApi();
        else if (account == AccountState.None)
            SendRegisterApi();
        else
            OpenMessageWithLocalizedKey("ti_save_error_title", "ti_save_unreadable_body");
    }

    /// <param name="afterError">Runs when the player has read why the request failed.</param>
    /// <param name="whenRefused">Reads a refusal, and tells what is to run in place of <paramref name="afterError"/>.</param>
    private void Send(
        ApiRequest request, ReplyHandler apply, Action? afterError = null, ReplyHandler? whenRefused = null) =>
        _connecRoutine = StartRoutine(Exchange(request, apply, afterError, whenRefused));

    private IEnumerator<Wait> Exchange(
        ApiRequest request, ReplyHandler apply, Action? afterError, ReplyHandler? whenRefused)
    {
        using var owned = request;
        using (new ConnectingScope())
            yield return request.Send();

        Proceed(() =>
        {
            var isOk = request.IsSuccess;
            if (isOk && apply(request) is { } next)
            {
                next();
                return;
            }

            var then = (isOk ? null : whenRefused?.Invoke(request)) ?? afterError;
            OpenApiErrorPopup(request, then is null ? null : () => Proceed(then));
        });
    }

    private void TransitionToAssetDownload()
    {
        if (UserData.ShouldUpdateApplication)
        {
            RequireApplicationUpdate();
            return;
        }

        AssetBundleCache.Instance.RemoveUnusedAssetBundle(unloadLoadedObjects: true);
        GlobalCanvas.IapManager.Initialize();
        PrepareSave();

        // From here on the prompt goes on saying that the game is loading.
        _followsConnecting = false;
        if (UserAssetBundleData.Instance.NeedDownloadAssetBundle(includeLevelData: false, includeMetaFile: true))
        {
            GlobalCanvas.UIStack.PushPrefab(AssetDownload.Template).Open(TransitionToMap);
            return;
        }

        ExternalSdk.Tracking.TrackGem(User.ResourceData.FreeGem, User.ResourceData.PaidGem);
        TransitionToMap();
    }
}
