using System.Globalization;

namespace Vantry.Game;

/// <summary>What a gacha draw comes to, apart from any screen: its price, its prizes, their coupon and the odds.</summary>
public static class LotteryRules
{
    /// <summary>The number of prizes of a six-draw, which is also the number of its result cells.</summary>
    public const int MultiCount = 6;

    /// <summary>The height of the frame that the opening animation is laid out for, and its widest shape.</summary>
    private const float FrameHeight = 10.8f, FrameWidth = 19.2f;

    private static MasterData Master => MasterData.Instance;

    /// <summary>A single draw costs the discounted price until a single draw has been granted.</summary>
    public static int SinglePrice(GachaData gacha, bool discountFinished) =>
        discountFinished ? gacha.price_single : gacha.discounted_price;

    /// <summary>Draws independently, by weight; an id that cannot be drawn is 0.</summary>
    public static List<int> Draw(GachaData gacha, int count)
    {
        var box = new LootBox(
            LootBox.CreateTableData(gacha.contents, gacha.weights), LootBox.TableType.Weight, LootBox.StockType.Unlimited);
        return [.. Enumerable.Range(0, count).Select(_ => box.Draw() is [var id, ..] ? id : 0)];
    }

    /// <summary>
    /// The prizes of drawn lineup items, in order. A decoration that is owned, or that an earlier prize of the same
    /// draw brings, turns into that item's coupons. Every prize carries the coupon id.
    /// </summary>
    /// <param name="isOwned">Whether the player already has a decoration.</param>
    public static List<LotteryResultData> Results(IEnumerable<int> itemIds, int couponId, Func<int, bool> isOwned)
    {
        List<LotteryResultData> results = [];
        foreach (var itemId in itemIds)
        {
            var item = Master.GachaItem.ByID(itemId) ?? new GachaItemData { id = itemId };
            var duplicated = isOwned(item.deco_id) || results.Any(earlier => earlier.DecoId == item.deco_id);
            results.Add(new(item.deco_id, couponId, duplicated ? item.coupon_amount : 0, (int)item.rarity));
        }

        return results;
    }

    /// <summary>
    /// The coupon that duplicates turn into: that of the open limited-shop row of the lowest order, the earlier in the
    /// table among equals. With none open, the gacha's own coupon, so that a duplicate never comes to nothing.
    /// </summary>
    public static int CouponId(IEnumerable<LimitedShopData> shopRows, long now, GachaData gacha) =>
        shopRows.Where(row => row.opened_at <= now && now <= row.closed_at).OrderBy(row => row.order)
            .FirstOrDefault()?.coupon_id ?? gacha.convert_coupon_id;

    /// <summary>
    /// What the camera's size is divided by to scale the opening animation to the screen: its frame fills the
    /// view's height on screens of 16:9 and wider, and the view's width on narrower ones.
    /// </summary>
    public static float ScaleDivisor(float aspect) =>
        aspect > FrameWidth / FrameHeight ? FrameHeight / 2 : FrameWidth / 2 / aspect;

    /// <summary>The lineup paired with its weights, rarest first and then by decoration.</summary>
    public static List<(GachaItemData Item, int Weight)> Odds(GachaData gacha) =>
    [
        .. gacha.contents.Zip(gacha.weights, (id, weight) => (Item: Master.GachaItem.ByID(id), Weight: weight))
            .Where(entry => entry.Item is not null)
            .Select(entry => (entry.Item!, entry.Weight))
            .OrderByDescending(entry => entry.Item1.rarity)
            .ThenBy(entry => entry.Item1.deco_id),
    ];

    /// <summary>A weight's share of the whole, as the odds window writes it.</summary>
    public static string Share(int weight, int total) => string.Format(
        CultureInfo.InvariantCulture, "{0:0.00} %", total > 0 ? (float)weight / total * 100 : 0f);
}
