/*
 * Checks prices, contents and links between rows for the things on sale. Check runs CheckPacks for
 * the shop's packs, CheckGachas for the gachas and their items, and CheckProducts for currency
 * products and packages, then tests the limited shop and the prize shop itself. These parts do not
 * depend on one another's order. Within each, some rules look across rows, as when packs are
 * compared per unit or a product is matched with its package.
 */
namespace Vantry.ContentBuilder;

/// <summary>What is sold for gems, coupons and money.</summary>
internal sealed class ShopRules(JobContext job, TableSet tables) : TableRules(job, tables)
{
    private const int BagPlaces = 2;
    private const int PackagePlaces = 5;

    public override void Check()
    {
        CheckPacks();
        CheckGachas();
        CheckProducts();
        foreach (var row in Tables.Written<LimitedShopData>())
        {
            Require(row, row.price > 0, "price is above 0.");
            // A cell has a fixed number of places, so a row with a third content would have no
            // room for it.
            Require(row, row.contents.Count <= BagPlaces, $"The cell shows {BagPlaces} contents at most.");
            RequirePaired(row, row.lootbox, row.lootbox_probability, "lootbox_probability");
            // An empty lootbox passes, since All is true when there is nothing to test.
            Require(
                row,
                Tables.Items(row.lootbox).All(item => item.Is(ItemType.Coupon, row.coupon_id)),
                "The lootbox holds only coupons of the row's coupon_id.");
        }

        foreach (var row in Tables.Written<PrizeShopData>())
            Require(row, row is { item_type: ItemType.Coupon, item_count: > 0 }, "Prizes are priced in coupons.");
    }

    private void CheckPacks()
    {
        // Packs are comparable only when they sell the same thing, so each item type and id forms
        // a group of its own.
        foreach (var tab in All<ShopData>().GroupBy(pack => (pack.item_type, pack.item_id)))
        {
            // A group has at least one pack, so MinBy cannot return null here.
            var smallest = tab.MinBy(pack => pack.item_count)!;
            foreach (var pack in tab)
            {
                Require(
                    pack, pack.item_type is ItemType.Booster or ItemType.Coin, "The shop sells boosters and coins.");
                Require(pack, pack is { item_count: > 0, price: > 0 }, "item_count and price are above 0.");
                // Compares unit prices by multiplying crosswise, which avoids the rounding of a
                // division. If 5 units cost 50, a pack of 12 at 115 passes (575 <= 600) and one at
                // 125 fails (625 > 600). The casts to long keep large products from overflowing.
                Require(
                    pack,
                    (long)pack.price * smallest.item_count <= (long)smallest.price * pack.item_count,
                    "A larger pack is no dearer per unit than the smallest.");
            }
        }
    }

    private void CheckGachas()
    {
        Require<GachaData>(
            All<GachaData>().Count(row => row.tutorial > 0) == 1, "One row, without a turn, is the tutorial's.");
        foreach (var row in Tables.Written<GachaData>())
        {
            Require(row, row.tutorial <= 1, "tutorial is 0 or 1.");
            Require(row, row is { price_single: > 0, price_multi: > 0, discounted_price: > 0 }, "Prices are above 0.");
            Require(row, row.contents.Count > 0, "A gacha needs contents.");
            RequirePaired(row, row.contents, row.weights, "weights");
            // The list pattern both proves that there is a first content and names it, so a gacha
            // without contents fails the rule above and is passed over here.
            if (row is { tutorial: 1, contents: [var first, ..] })
            {
                // contents holds ids of gacha items, so the decoration is two lookups away: first
                // the gacha item, then its deco_id.
                var prize = Tables.Get<DecoData>(Tables.Get<GachaItemData>(first).deco_id);
                Require(
                    row,
                    prize is { initial: 0, list_type: DecoListType.Lottery },
                    "The tutorial gives its first content, which the player must not be able to own yet.");
            }
        }

        foreach (var prize in All<GachaItemData>())
        {
            Require(
                prize, Enum.IsDefined(prize.rarity) && prize.coupon_amount > 0, "rarity and coupon_amount are needed.");
        }
    }

    private void CheckProducts()
    {
        RequireDistinct<CurrencyData>(product => product.product_id, "product_id");
        foreach (var product in All<CurrencyData>())
        {
            Require(
                product,
                product.product_id is not "" && Enum.IsDefined(product.type),
                "product_id and type are needed.");
            Require(product, product.paid > 0, "paid is above 0.");
            // With paid 100 and free 20, total has to be 120.
            Require(product, product.total == product.paid + product.free, "total is paid + free.");
            // One comparison covers both types: a Package with no row or with two fails, and so
            // does a product of another type with even one.
            Require(
                product,
                All<CurrencyPackageData>().Count(package => package.currency_id == product.id)
                    == (product.type == VirtualCurrencySellType.Package ? 1 : 0),
                "A Package has exactly one row in currency_package, and a Normal product none.");
        }

        foreach (var package in All<CurrencyPackageData>())
        {
            Require(package, package.promotion == 0, "A package is offered only with promotion 0.");
            Require(package, package.count >= 1, "count is at least 1.");
            Require(
                package, package.contents.Count <= PackagePlaces, $"The cell shows {PackagePlaces} contents at most.");
            // A costume of 0 asks for nothing. Otherwise the Costume must be the first content;
            // one further down the list does not count.
            Require(
                package,
                package.costume == 0 || Tables.Items(package.contents).FirstOrDefault() is { type: ItemType.Costume },
                "A costume package starts with its costume.");
        }
    }
}
