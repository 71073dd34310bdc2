namespace Vantry.Game;

/// <summary>
/// What the shop's tabs list, built from the tables on first use and kept for the life of the screen, so that an offer
/// that ends meanwhile stays until the shop opens again.
/// </summary>
public sealed class ShopModel
{
    private IReadOnlyList<ShopCellData>? _boosterHint;
    private IReadOnlyList<ShopCellData>? _boosterExtendTime;
    private IReadOnlyList<ShopCellData>? _coin;
    private IReadOnlyList<ShopPackageCellData>? _limitedItem;
    private IReadOnlyList<PrizeShopCellData>? _prize;

    /// <summary>The limited tab has one cell more than packages: the way to the prizes.</summary>
    public int GetCellCount(ShopType type) => type switch
    {
        ShopType.Limited => GetLimitedDataList().Count + 1,
        ShopType.Heart => 0,
        ShopType.Prize => GetPrizeDataList().Count,
        _ => GetCellList(type)?.Count ?? 0,
    };

    public IReadOnlyList<ShopPackageCellData> GetLimitedDataList() => _limitedItem ??= GenerateLimitedDataList();

    public IReadOnlyList<PrizeShopCellData> GetPrizeDataList() => _prize ??= GeneratePrizeDataList();

    /// <summary>The packs of a booster or the coin tab; null for any other.</summary>
    public IReadOnlyList<ShopCellData>? GetCellList(ShopType type) => type switch
    {
        ShopType.BoosterHint => _boosterHint ??= GenerateCellList(type),
        ShopType.BoosterExtendTime => _boosterExtendTime ??= GenerateCellList(type),
        ShopType.Coin => _coin ??= GenerateCellList(type),
        _ => null,
    };

    /// <summary>Builds the prizes again, after one has become the player's; other lists stay.</summary>
    public void UpdateCellList(ShopType type)
    {
        if (type == ShopType.Prize)
            _prize = GeneratePrizeDataList();
    }

    public static IReadOnlyList<ShopCellData> GenerateCellList(ShopType type)
    {
        Func<ShopData, bool>? belongs = type switch
        {
            ShopType.BoosterHint => row => row is { item_type: ItemType.Booster, item_id: (int)BoosterType.Hint },
            ShopType.BoosterExtendTime =>
                row => row is { item_type: ItemType.Booster, item_id: (int)BoosterType.ExtendTime },
            ShopType.Coin => row => row.item_type == ItemType.Coin,
            _ => null,
        };
        if (belongs is null)
            return [];

        var rows = MasterData.Instance.Shop.Array.Where(belongs).OrderBy(row => row.item_count).ToList();
        return rows.Count == 0 ? [] : [.. rows.Select(row => new ShopCellData(row, rows[0]))];
    }

    public static IReadOnlyList<ShopPackageCellData> GenerateLimitedDataList()
    {
        var now = DateUtil.ServerUnixTime();
        return
        [
            .. MasterData.Instance.LimitedShop.Array
                .Where(row => row.opened_at <= now && now <= row.closed_at)
                .OrderBy(row => row.order)
                .Select(row => new ShopPackageCellData(row)),
        ];
    }

    public static IReadOnlyList<PrizeShopCellData> GeneratePrizeDataList()
    {
        var master = MasterData.Instance;
        var now = DateUtil.ServerUnixTime();
        return
        [
            .. from row in master.PrizeShop.Array
               where row.opened_at <= now && now < row.closed_at
               let prize = master.Item.ByID(row.prize_item_id)
               where prize is not null && !IsOwned(prize)
               orderby row.order
               select new PrizeShopCellData(row, prize),
        ];
    }

    /// <summary>Prizes that can be had only once; any other kind is offered however often it was exchanged.</summary>
    private static bool IsOwned(ItemData prize)
    {
        var user = UserData.Instance;
        return prize.type switch
        {
            ItemType.DecoCoupon => user.DecoData.Unlocked(prize.item_id),
            ItemType.UserIcon => user.ItemData.UserIcon.GetCount(prize.item_id) > 0,
            ItemType.HintItem => user.UserHintItem.UnlockedHint(prize.item_id),
            _ => false,
        };
    }
}
