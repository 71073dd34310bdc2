/*
 * Checks how the gem shop's list is put together from the store's products, the currency and
 * package tables and the user's open offers. The constructor fills the tables and then opens the
 * offers that the user qualifies for, in that order, since CheckNewPackage reads those tables. The
 * model keeps its list until UpdateDataList is called.
 */
using System.Globalization;

namespace Vantry.Game.Tests;

public sealed class GemShopModelTests : SaveTest
{
    /// <summary>
    /// The products are deliberately out of order, and "unlisted" has no currency row, so neither
    /// the store's order nor its extra products may show in the list.
    /// </summary>
    private readonly Dictionary<string, StoreProduct> _products = new[]
    {
        Product("garden", 7.99m), Product("gems_60", 0.99m), Product("sunday", 2.99m), Product("gems_200", 2.99m),
        Product("starter", 1.99m), Product("unlisted", 1m),
    }.ToDictionary(product => product.Id);

    public GemShopModelTests()
    {
        GameFixture.SetTable<CurrencyData>(
            new() { id = 1, product_id = "gems_60", type = VirtualCurrencySellType.Normal, paid = 60, total = 60 },
            new() { id = 2, product_id = "gems_200", type = VirtualCurrencySellType.Normal, free = 20, total = 200 },
            new() { id = 3, product_id = "starter", type = VirtualCurrencySellType.Package, total = 150 },
            new() { id = 4, product_id = "garden", type = VirtualCurrencySellType.Package, total = 500 },
            new() { id = 5, product_id = "sunday", type = VirtualCurrencySellType.Package, total = 200 });
        // Order puts garden (1) before starter (2), against their ids. Sunday needs level 9, so it
        // stays closed and four cells remain: two offers and two packs.
        GameFixture.SetTable<CurrencyPackageData>(
            new() { id = 1, order = 2, currency_id = 3, count = 1, contents = [1, 2, 3, 4] },
            new() { id = 2, order = 1, currency_id = 4, count = 2, duration = 60, contents = [1] },
            new() { id = 3, order = 3, currency_id = 5, count = 1, required_level = 9, costume = 1 });
        User.CurrencyPackageData.CheckNewPackage();
    }

    /// <summary>
    /// Created on first use and then kept, so a test reads one and the same list before and after
    /// it changes the offers.
    /// </summary>
    private GemShopModel Model => field ??= new(() => _products);

    [Fact]
    public void Open_offers_come_first_in_the_stores_order_then_the_gem_packs()
    {
        Assert.Equal(4, Model.GetCellCount());
        Assert.Equal(
            [VirtualCurrencySellType.Package, VirtualCurrencySellType.Package, VirtualCurrencySellType.Normal,
                VirtualCurrencySellType.Normal],
            Enumerable.Range(0, 4).Select(Model.GetSellType));

        var garden = Model.GetPackageData(0);
        // The numeric price drops the fraction, 7.99 to 7, while the text keeps the store's own
        // wording. The end is the opening time plus the duration of 60; an offer without a
        // duration gets NoEnd.
        Assert.Equal((2, "garden", 500, 2, 7, "$7.99"), (
            garden.PackageId, garden.ProductId, garden.Count, garden.RemainCount, garden.Price, garden.PriceText));
        Assert.Equal(Now + 60, garden.EndAt);
        Assert.Equal(CurrencyPackageInfo.NoEnd, Model.GetPackageData(1).EndAt);

        var gems = Model.GetGemData(3);
        Assert.Equal(("gems_200", 200, 20, 2, "$2.99"), (
            gems.ProductId, gems.Count, gems.BonusCount, gems.Price, gems.PriceText));
        Assert.Equal(0, Model.GetGemData(2).BonusCount);
    }

    [Fact]
    public void A_sold_out_offer_leaves_the_list_when_it_is_read_again()
    {
        // This first read fills the list. Starter has a count of 1, so one purchase sells it out,
        // yet the count stays at 4 until the list is updated.
        _ = Model.GetCellCount();
        var offers = User.CurrencyPackageData;
        Assert.True(offers.CheckCurrencyPackageCount("starter"));
        offers.UpdatePackageInfo();
        Assert.Equal(4, Model.GetCellCount());

        Model.UpdateDataList();
        Assert.Equal(["garden"], Model.GetPackageDataList().Select(package => package.ProductId));
        Assert.Equal(["gems_60", "gems_200"], Model.GetGemDataList().Select(pack => pack.ProductId));
    }

    /// <summary>
    /// The invariant culture keeps the decimal point in "$7.99" whatever the machine's language.
    /// </summary>
    private static StoreProduct Product(string id, decimal price) =>
        new(id, true, new ProductMetadata(price, string.Create(CultureInfo.InvariantCulture, $"${price}"), "USD"));
}
