namespace Vantry.Game;

// The screens that can be reached from anywhere.
public sealed partial class GlobalCanvas
{
    /// <param name="openFromPuzzle">Whether the limited and prize tabs are closed.</param>
    public static Shop OpenShop(ShopType initialTab, bool openFromPuzzle = false)
    {
        var shop = UIStack.PushPrefab(Shop.Template);
        shop.Open(initialTab, openFromPuzzle ? [ShopType.Limited, ShopType.Prize] : []);
        return shop;
    }

    /// <summary>Opens the gem shop, after which its sale counts as seen.</summary>
    public static UIGroup OpenGemShop()
    {
        var user = UserData.Instance;
        if (user.CurrencyPackageData.HasSale.Value)
        {
            user.CurrencyPackageData.HasSale.Value = false;
            user.Save();
        }

        var gemShop = UIStack.PushPrefab(GemShop.Template);
        gemShop.Open();
        return gemShop;
    }

    /// <summary>Opens the gem shop in place of the top group.</summary>
    public static UIGroup SwapGemShop()
    {
        UIStack.Pop();
        return OpenGemShop();
    }

    public static HeartShotage OpenHeartShortage()
    {
        var shortage = UIStack.PushPrefab(HeartShotage.Template);
        shortage.Open();
        return shortage;
    }

    /// <summary>Enters a stage by way of the screen that downloads what it needs. The save is not written.</summary>
    public static void TransitionToPuzzle(int stageId, int eventId)
    {
        (UserData.Instance.PlayingStageDataId, UserData.Instance.PlayingEventId) = (stageId, eventId);
        Instance.RunBeforeTransition();
        PuzzleAssetDownload.Template.Instantiate(Instance.Node).Open();
    }

    /// <summary>Asks whether the player enjoys the game, and leads one who does to the store's review page.</summary>
    public static void OpenReviewPopup() => OpenConfirm(
        "",
        LocalizedString.Get("rvw_initial_body"),
        onOk: OfferReview,
        onCancel: () => Presenter.OpenMessageWithLocalizedKey("", "rvw_no_body"),
        LocalizedString.Get("rvw_initial_ok_button"),
        LocalizedString.Get("rvw_initial_no_button"));

    /// <inheritdoc cref="UINavigator.Open"/>
    public static void AddUINavigator(Button target, Action? onPoppedFromStack, bool keepWorldPosition = false) =>
        UIStack.PushPrefab(UINavigator.Template).Open(target, onPoppedFromStack, keepWorldPosition);

    private static void OfferReview()
    {
        // Everywhere else the review takes the player out of the game.
        if (App.Device.Platform == DevicePlatform.IPhone)
            Platform.GotoReview();
        else
            Presenter.OpenConfirmWithLocalizedKey("", "rvw_ok_body", Platform.GotoReview);
    }
}
