/*
 * Checks when currency offers open, sell out and expire, and when the daily board reward returns.
 * The constructor sets the tables and then runs CheckNewPackage, which opens offers;
 * UpdatePackageInfo removes those sold out or expired. Time moves only when a test moves the
 * clock.
 */
namespace Vantry.Game.Tests;

public sealed class OfferTests : SaveTest
{
    public OfferTests()
    {
        GameFixture.SetTable(
            [.. Enumerable.Range(1, 3).Select(id => new CurrencyData { id = id, product_id = $"p{id}" })]);
        GameFixture.SetTable(new ItemData { id = 1, type = ItemType.Costume, item_id = 12 });
        GameFixture.SetTable<CurrencyPackageData>(
            new() { id = 1, currency_id = 1, count = 1 },
            new()
            {
                id = 2,
                currency_id = 2,
                count = 5,
                required_level = 2,
                duration = 60,
                costume = 1,
                contents = [1],
            },
            new() { id = 3, currency_id = 1, count = 1, promotion = 1 },
            new() { id = 4, currency_id = 404, count = 1 });
        Offers.CheckNewPackage();
    }

    private static UserCurrencyPackageData Offers => User.CurrencyPackageData;

    [Fact]
    public void An_offer_opens_once_and_closes_for_good_when_it_is_sold_out()
    {
        Offers.CheckNewPackage();
        // Only offer 1 is open: 2 needs a higher level, 3 is a promotion and 4 points to a
        // currency without a row. Its last value is -1 because it has no duration.
        Assert.Equal("""{"4":true,"0":{"1":{"0":1,"1":1,"2":-1}},"1":[],"3":[1]}""", Json(Offers));

        // Tuple parts are evaluated from left to right, so availability is read after the
        // purchase. Product p3 belongs to no package and changes nothing; p1 uses up the single
        // purchase.
        Assert.Equal((false, true), (Offers.CheckCurrencyPackageCount("p3"), Offers.IsAvalable(1)));
        Assert.Equal((true, false), (Offers.CheckCurrencyPackageCount("p1"), Offers.IsAvalable(1)));

        Offers.UpdatePackageInfo();
        Offers.CheckNewPackage();
        Assert.Equal("""{"4":false,"0":{},"1":[1],"3":[1]}""", Json(Offers));
    }

    [Fact]
    public void A_costume_offer_opens_at_its_level_unannounced_and_lasts_through_its_last_second()
    {
        // The notice of offer 1 is read and HasSale cleared, so what is seen after the level-up
        // can only come from offer 2.
        Offers.ReadNotification(Offers.LatestNotification());
        Offers.HasSale.Value = false;
        Wait(1000);
        User.AddXp(10);
        Offers.CheckNewPackage();
        Assert.Equal((true, false), (Offers.HasSale.Value, Offers.HasNotification));

        // The 60 seconds run from the opening, not from the earlier start: the costume is still
        // offered at second 60 and gone at 61.
        Wait(60);
        Assert.True(LimitedEventUtil.IsCostumeInGemPackage(12));
        Wait(1);
        Assert.False(LimitedEventUtil.IsCostumeInGemPackage(12));

        Offers.UpdatePackageInfo();
        Assert.Null(Offers.GetCurrencyPackageInfo(2));
        Assert.True(Offers.HasSale.Value);
    }

    [Fact]
    public void The_advertising_reward_returns_just_after_midnight_on_the_game_clock()
    {
        var ad = User.DailyAdData;
        // The tests' Now is noon on the game clock, so twelve hours lead to midnight. The reward
        // is still locked at that second and free one second later.
        var midnight = Now + (12 * 3600);
        ad.UpdateBoardRewardActivateTime();

        DateUtil.SetServerTime(midnight);
        Assert.False(ad.EnableBoardReward());
        DateUtil.SetServerTime(midnight + 1);
        Assert.True(ad.EnableBoardReward());
    }
}
