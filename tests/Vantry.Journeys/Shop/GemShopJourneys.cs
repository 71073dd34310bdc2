/*
 * Buys gems and a package through the store's sheet and checks that the server's balance and the
 * device's agree afterwards. A purchase runs from a shop row to the store sheet, then to a verify
 * request to the server, and the gems reach the device with its answer. Tests compare with
 * balances taken before the purchase, so the starting amounts do not matter. A verify request
 * whose reply was lost is repeated after a restart, and must not be credited twice.
 */
using Vantry.Game.Tests;

namespace Vantry.Journeys;

/// <summary>Gems bought with money through the store, which the server credits once and only once.</summary>
public sealed class GemShopJourneys : TownJourney
{
    private const string Verify = "purchase/android";

    // The pack of 480 gems: 400 paid and 80 free.
    private const string Pack480 = "$6.99";

    // The garden package, which opens at level 9 and holds decorations and coupons besides its 500 gems.
    private const int Garden = 2;

    /// <summary>
    /// The device's own figures, which change only once it has heard from the server, unlike
    /// Player.ServerGemBalance.
    /// </summary>
    private static (int Free, int Paid) DeviceGems => (User.ResourceData.FreeGem, User.ResourceData.PaidGem);

    [Fact]
    public void A_gem_pack_bought_on_the_sheet_is_credited_by_the_server_free_and_paid()
    {
        var (free, paid) = Player.ServerGemBalance();
        Player.OpenGemShop();
        var shop = Player.Read<GemShop>();
        // Two placeholders are filled one after the other: the first call looks up the key and
        // sets the base, the second sets the bonus in the resulting text.
        var bonus = LocalizedString.Replace(LocalizedString.ReplaceWithKey("gsh_bonus", "base", 400), "bonus", 80);
        Assert.Contains(bonus, shop);
        Assert.DoesNotContain(LocalizedString.ReplaceWithKey("gsh_bonus", "base", 60), shop);
        Player.TapGemShopRow(Pack480);

        var sheet = Player.BuyInStore();
        Assert.Contains(Pack480, sheet);
        Assert.Contains(LocalizedString.Get("store_sheet_no_charge"), sheet);
        Assert.Contains(LocalizedString.ReplaceWithKey("gsh_result_success", "count", 480), Player.Accept());

        Assert.Equal((free + 80, paid + 400), Player.ServerGemBalance());
        // The casts bring the server's amounts to the int that the device uses, so that the tuples
        // can be compared.
        Assert.Equal(((int)free + 80, (int)paid + 400), DeviceGems);
        Player.See<GemShop>();
    }

    [Fact]
    public void A_cancelled_purchase_says_so_and_sends_nothing()
    {
        var gems = DeviceGems;
        Player.OpenGemShop();
        // Cleared after the shop has opened, so the log holds only what the purchase itself
        // causes.
        Player.Wire.Forget();
        Player.TapGemShopRow(Pack480);

        Player.CancelInStore();
        Assert.Contains(LocalizedString.Get("gsh_result_user_cancel"), Player.Accept());
        Assert.DoesNotContain(Verify, Player.Wire.Calls);
        Assert.Equal(gems, DeviceGems);
        // The screen must take taps again once the purchase is over.
        Assert.False(GlobalCanvas.IsBlocking);
    }

    [Fact]
    public void A_purchase_whose_reply_is_lost_is_credited_once_after_a_restart()
    {
        var (free, paid) = Player.ServerGemBalance();
        var gems = DeviceGems;
        Player.OpenGemShop();
        // Set before the purchase, since the verify request goes out as soon as the store has sold
        // the pack.
        Player.Wire.Cut(Verify);
        Player.TapGemShopRow(Pack480);
        Player.BuyInStore();
        Assert.Contains(LocalizedString.Get("gsh_result_connection"), Player.Accept());
        // Without a reply the device must not credit the gems by itself.
        Assert.Equal(gems, DeviceGems);

        Player.Wire.Forget();
        Player.Restart();
        Player.EnterTown();
        // The store still holds the unconfirmed purchase, so the restart sends it for
        // verification, once. The log was cleared before, so the lost attempt is not counted.
        Assert.Single(Player.Wire.Calls, call => call == Verify);
        Assert.Equal((free + 80, paid + 400), Player.ServerGemBalance());
        Assert.Equal(((int)free + 80, (int)paid + 400), DeviceGems);

        // Confirmed now, so the store does not hand it over again.
        Player.Wire.Forget();
        Player.Restart();
        Player.EnterTown();
        Assert.DoesNotContain(Verify, Player.Wire.Calls);
        // Still 80 and 400 above the start: the second restart has credited nothing more.
        Assert.Equal((free + 80, paid + 400), Player.ServerGemBalance());
    }

    [Fact]
    public void The_offerwall_opens_from_the_shop_and_gives_it_back_when_closed()
    {
        Player.OpenGemShop();
        Player.Tap<GemShop>("gsh_offerwall");
        Assert.Contains(LocalizedString.Get("offerwall_empty"), Player.Accept());

        Player.See<GemShop>();
        Assert.False(GlobalCanvas.IsBlocking);
        // Opening it a second time shows that the first closing left the shop usable.
        Player.Tap<GemShop>("gsh_offerwall");
        Assert.Contains(LocalizedString.Get("offerwall_empty"), Player.Accept());
    }

    [Fact]
    public void The_contents_of_a_package_bought_from_its_cell_reach_the_coupon_box()
    {
        GameFixture.SetTable<ChallengeData>();
        // The garden package opens at level 9, and the check for new packages must come after the
        // level is reached.
        while (User.Level.CurrentValue < 9)
            User.AddXp(1);
        User.CurrencyPackageData.CheckNewPackage();
        var name = LocalizeUtil.GetCurrencyPackageName(Garden);
        Player.OpenGemShop();
        // The starter pack, open since level 5, comes first.
        Player.See<GemShop>().View.Scroller.JumpTo(1);
        // The row is found by the package's name, not by a price as with the gem packs.
        Player.TapGemShopRow(name);

        Assert.Contains(name, Player.BuyInStore());
        Assert.Contains(name, Player.Accept());

        // Asks the server directly for the coupon box, so the check does not depend on a screen.
        var coupons = Player.Journey.Call<ApiResponseSchema.ListCouponApi>(ApiRequest.Create(ApiType.ListCoupon));
        var garden = MasterData.Instance.CurrencyPackage.Array.Single(package => package.id == Garden);
        // The package lists item ids; each is resolved to its type and item id, the pair that a
        // coupon carries as type_id and extra_type_id.
        var items = garden.contents.Select(id => MasterData.Instance.Item.Array.Single(item => item.id == id));
        // Equivalent disregards the order, so the coupons may come back in another one than the
        // package lists.
        Assert.Equivalent(
            items.Select(item => ((int)item.type, item.item_id)),
            coupons.coupons!.Select(coupon => (coupon.type_id, coupon.extra_type_id)));
    }
}
