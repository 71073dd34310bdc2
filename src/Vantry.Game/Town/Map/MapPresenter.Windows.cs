/*
 * Opens the screens behind the HUD's buttons and ties them back to the town. The plain openers
 * just push a window, while the building, resident and coupon windows are handed callbacks for
 * building, decorating, dressing or focusing. A request to focus arrives at OnFocusSpot, which
 * lets PointOut move the camera to a spot in the town, or opens the event window for one that
 * belongs to an event.
 */
namespace Vantry.Game;

// The screens that the HUD opens, and what they ask of the town.
public sealed partial class MapPresenter
{
    private static void OnOpenOption() => Push(Option.Template).Open();

    private static void OnOpenChallengeWindow() => Push(Challenge.Template).Open();

    private static void OnOpenEventWindow() => Push(LimitedEvent.Template).Open();

    private static void OnOpenPrizeShopWindow() => GlobalCanvas.OpenShop(ShopType.Prize);

    private static void OnOpenLottery() => OpenLottery(ignoreNotication: false);

    /// <param name="ignoreNotication">Leaves the badge on.</param>
    private static void OpenLottery(bool ignoreNotication)
    {
        if (CurrentLottery is not { } lottery)
        {
            Tell("gacha_not_open");
            return;
        }

        if (!ignoreNotication)
        {
            User.HasLotteryNotice.Value = false;
            // Storing the current id as well keeps GachaTutorialIfNeed from opening by itself a
            // lottery that the player has already looked at.
            News.LastReadLotteryId = News.CurrentLotteryId = lottery.id;
            News.Save();
        }

        Push(Lottery.Template).Open(lottery.id);
    }

    private void OnOpenBuildingWindow() =>
        Push(BuildFacility.Template).Open(OnBuildSpot, OnBuildProductionFacility, OnFocusSpot);

    private void OnOpenResidentWindow() => Push(Collection.Template).Open(
        OnFocusSpot,
        BeginDecoEditing,
        OnOpenPrizeShopWindow,
        OnOpenLottery,
        OnChangeCostume,
        onOpenCostumeShop: () => GlobalCanvas.OpenGemShop());

    private void OnOpenShopWindow() => MayBringFirstDeco(GlobalCanvas.OpenShop(ShopType.Limited));

    private void OnOpenCoupon() =>
        MayBringFirstDeco(Push(Coupon.Template)).Open(OnChangeCostumeFromCoupon, Background.UpdateResidentActivation);

    /// <summary>Lets the decoration tutorial follow a screen on which the player may get a first decoration.</summary>
    private T MayBringFirstDeco<T>(T screen)
        where T : UIGroup
    {
        // Checked when the screen opens, whereas DecoTutorialIfNeed checks again when it closes,
        // so a visit that brought no decoration starts nothing. The handler is added, which leaves
        // others on the same screen in place.
        if (!User.DecoData.Available())
            screen.OnPoppedFromStack += () => DecoTutorialIfNeed();
        return screen;
    }

    /// <summary>Points out a spot. One that is not in the town may be among the events.</summary>
    private void OnFocusSpot(int spotId, bool openEvent)
    {
        // A spot that is neither in the town nor in an event table does nothing, unless the caller
        // asked for the event window.
        if (Background.Spots.ContainsKey(spotId))
        {
            StartRoutine(PointOut(spotId));
        }
        else if (openEvent
            || Master.DailyEvent.Array.Any(row => row.spot_id == spotId)
            || LimitedEventUtil.GetSpotEventById(spotId) is not null)
        {
            OnOpenEventWindow();
        }
    }

    private IEnumerator<Wait> PointOut(int spotId)
    {
        // Scrolling is off while the camera travels, because a drag would pull against it. The
        // last line has to be reached to give it back.
        Background.SetUserScrollEnabled(false);
        Background.CenteringSpot(spotId, onCompleted: null, zoom: false);
        Background.ShowArrowOnSpot(spotId);
        yield return Background.UntilCentered();
        Background.SetUserScrollEnabled(true);
    }
}
