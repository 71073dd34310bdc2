/*
 * Checks how a promotion reports its end to the caller and how purchases made from inside it are
 * shown. Some tests run the real promotion screen by stepping the host, while others call the
 * service's callbacks directly to reach endings that are hard to play out. When a promotion
 * starts, the manager attaches handlers to the store, and these drive the connecting indicator and
 * the result message until the purchase is finished.
 */
namespace Vantry.Game.Tests;

public sealed class AdPromoManagerTests : TownTest
{
    private const string Placement = AdPromoManager.BalloonPlacementId;

    private readonly List<ShowResult> _results = [];

    private static AdPromoManager Promotions => AdPromoManager.Instance;

    private static IapManager Store => GlobalCanvas.IapManager;

    [Fact]
    public void A_promotion_is_ready_once_the_service_has_started_and_ends_as_it_was_watched()
    {
        Assert.False(Promotions.IsReady(Placement));
        Promotions.Init();
        // Starting the service takes a step of the host to complete. After it, readiness does not
        // depend on the placement that is asked for.
        Host.Step();
        Assert.True(Promotions.IsReady("any placement"));

        Promotions.ShowPromotion(Placement, _results.Add);
        // One second longer than the promotion lasts, so the first one plays to its end. The
        // second is left early with the back button and counts as skipped.
        Host.StepSeconds(PromotionScreen.Seconds + 1);
        Promotions.ShowPromotion(Placement, _results.Add);
        Settle();
        Host.PressBack();
        Settle();
        Assert.Equal([ShowResult.Finished, ShowResult.Skipped], _results);
    }

    [Theory]
    [InlineData(PromotionCompletion.Completed, ShowResult.Finished)]
    [InlineData(PromotionCompletion.Skipped, ShowResult.Skipped)]
    [InlineData(PromotionCompletion.Unknown, ShowResult.Failed)]
    public void The_caller_hears_once_how_a_promotion_ended(PromotionCompletion completion, ShowResult expected)
    {
        Promotions.ShowPromotion(Placement, _results.Add);
        Promotions.OnAdShowComplete(Placement, completion);
        // The callback is used up by the first report, so a repeated one adds no result.
        Promotions.OnAdShowComplete(Placement, completion);
        Promotions.ShowPromotion(Placement, _results.Add);
        // A failed load also ends a promotion that is waiting, so the caller hears Failed and is
        // not left without an answer.
        Promotions.OnAdFailedToLoad(Placement, PromotionError.NotReady, "");

        Assert.Equal([expected, ShowResult.Failed], _results);
    }

    [Fact]
    public void Overlapping_purchases_from_a_promotion_hold_one_indicator_which_their_message_takes_away()
    {
        Promotions.OnAdShowStart(Placement);
        // The handlers exist only because the promotion has started. Calling them through the
        // null-forgiving operator would throw if they had not been attached.
        Store.OnProcessPurchase!("vantry.gems_60");
        Store.OnProcessPurchase!("vantry.garden_pack");
        Assert.True(GlobalCanvas.IsConnecting);

        // Two purchases were begun but only one end is reported, and that must be enough to take
        // the indicator away.
        Store.OnPurchaseFinished!(IapManager.PurchaseResult.Succeeded);
        // The indicator stays for a guaranteed minimum time, so the check has to wait until that
        // has passed.
        Host.StepSeconds(ConnectingView.MinimumGuaranteeTime + 1);
        Assert.False(GlobalCanvas.IsConnecting);
        var name = LocalizedString.Get("currencypack_name_2");
        Assert.Equal(LocalizedString.ReplaceWithKey("gsh_result_package_success", "name", name), TopPopup.Body);
        // Both handlers are taken off after the result, so a later purchase elsewhere in the shop
        // is not answered here as well.
        Assert.Null(Store.OnPurchaseFinished);
        Assert.Null(Store.OnProcessPurchase);
    }

    [Fact]
    public void A_purchase_cancelled_in_the_store_opens_no_indicator_and_says_so()
    {
        Promotions.OnAdShowStart(Placement);
        // No purchase was processed before this, so there is no indicator to close and only the
        // message appears.
        Store.OnPurchaseFinished!(IapManager.PurchaseResult.UserCancelled);

        Assert.False(GlobalCanvas.IsConnecting);
        Assert.Equal(LocalizedString.Get("gsh_result_user_cancel"), TopPopup.Body);
        Answer(TopPopup.OkButton);
        // Once the message is answered, nothing may be left that blocks the scene.
        AssertSceneIsFree();
    }
}
