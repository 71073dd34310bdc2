/*
 * Checks the lists the shop shows: packs with their savings, packages and prizes that run for a
 * time, and prizes that can be owned once. Each test replaces the tables it needs, builds a
 * ShopModel on them and reads its lists. The tables have to be set first, and a list the model has
 * handed out stays as it was until UpdateCellList is called. Times are set relative to Now, so the
 * edges of a period are tested to the second.
 */
namespace Vantry.Game.Tests;

public sealed class ShopModelTests : SaveTest
{
    /// <summary>
    /// These are ids of item rows. The thing given has its own number in item_id, so item 7 gives
    /// decoration 3.
    /// </summary>
    private const int Deco = 7;
    private const int Icon = 8;
    private const int Hint = 9;

    /// <summary>
    /// The smallest pack sets the unit price. One for 10 makes five worth 50, so 45 saves 10%. With
    /// 3 against 2 the saving is 33.3% and shows as 34%, so a fraction goes up.
    /// </summary>
    public static TheoryData<(int Count, int Price)[], string[]> Packs => new()
    {
        { [(5, 45), (1, 10)], ["10 10 ", "45 50 10%"] },
        { [(1, 3), (1, 2)], ["3 3 ", "2 3 34%"] },

        // A unit price of 3.33 is not to make 20 gems seem dearer than 6 packs of it.
        { [(3, 10), (6, 20)], ["10 10 ", "20 20 "] },
        { [(1, 10), (2, 25)], ["10 10 ", "25 25 "] },
        { [(0, 10), (5, 45)], ["10 10 ", "45 45 "] },
    };

    [Theory]
    [MemberData(nameof(Packs))]
    public void A_pack_saves_against_its_tabs_smallest_and_never_shows_a_negative_saving(
        (int Count, int Price)[] packs, string[] shown)
    {
        GameFixture.SetTable<ShopData>([.. packs.Select((pack, i) => Booster(i, pack.Count, pack.Price))]);

        var cells = new ShopModel().GetCellList(ShopType.BoosterHint)!;

        Assert.Equal(shown, cells.Select(Describe));

        // Without a saving the text ends in a blank, which the expected strings carry too.
        static string Describe(ShopCellData cell) =>
            $"{cell.Price} {cell.OriginalPrice} {(cell.IsDiscounted ? ShopCell.DiscountText(cell) : "")}";
    }

    [Fact]
    public void Each_tab_lists_its_own_packs_and_the_link_to_the_prizes_stands_alone()
    {
        GameFixture.SetTable<ShopData>(
            Booster(1, 5, 45),
            new() { id = 2, item_type = ItemType.Coin, item_id = 2, item_count = 900, price = 20 },
            new() { id = 3, item_type = ItemType.Coin, item_id = 1, item_count = 500, price = 10 });
        var model = new ShopModel();

        // The 900 pack stands first in the table but comes second here.
        Assert.Equal([500, 900], model.GetCellList(ShopType.Coin)!.Select(cell => cell.ItemCount));
        // A tab without packs gives an empty list, while Heart gives null; callers have to tell
        // the two apart.
        Assert.Empty(model.GetCellList(ShopType.BoosterExtendTime)!);
        Assert.Null(model.GetCellList(ShopType.Heart));
        // One count for each ShopType in the enum's order, Heart included, so GetCellCount must
        // cope with a tab that has no list.
        Assert.Equal([1, 1, 0, 0, 2, 0], Enum.GetValues<ShopType>().Select(model.GetCellCount));
    }

    /// <summary>
    /// A package whose closed_at equals Now is still listed, and a prize with the same time is
    /// gone. Rows that open a second from now are left out of both lists, even with the lowest
    /// order.
    /// </summary>
    [Fact]
    public void A_package_lasts_through_its_closing_second_and_a_prize_does_not()
    {
        GameFixture.SetTable<LimitedShopData>(
            new() { id = 1, order = 2, opened_at = Now - 10, closed_at = Now },
            new() { id = 2, order = 1, opened_at = Now - 10, closed_at = Now + 10 },
            new() { id = 3, order = 0, opened_at = Now + 1, closed_at = Now + 10 });
        GameFixture.SetTable(new ItemData { id = 1, type = ItemType.Booster, item_id = 1, count = 1 });
        GameFixture.SetTable<PrizeShopData>(
            Prize(1, prizeItem: 1, closedAt: Now),
            Prize(2, prizeItem: 1, closedAt: Now + 1),
            Prize(3, prizeItem: 1, closedAt: Now + 10) with { opened_at = Now + 1 });
        var model = new ShopModel();

        // Sorted by the order column: package 2 has order 1 and package 1 has order 2.
        Assert.Equal([2, 1], model.GetLimitedDataList().Select(package => package.PackageId));
        Assert.Equal([2], model.GetPrizeDataList().Select(prize => prize.Id));
    }

    [Fact]
    public void A_prize_that_can_be_had_once_leaves_the_list_when_owned_and_others_stay()
    {
        GameFixture.SetTable<ItemData>(
            new() { id = 1, type = ItemType.Booster, item_id = 1, count = 1 },
            new() { id = Deco, type = ItemType.DecoCoupon, item_id = 3, count = 1 },
            new() { id = Icon, type = ItemType.UserIcon, item_id = 4, count = 1 },
            new() { id = Hint, type = ItemType.HintItem, item_id = 5, count = 1 });
        GameFixture.SetTable(new DecoData { id = 3, required_count = 1 });
        GameFixture.SetTable<PrizeShopData>(
            Prize(1, prizeItem: 1, Now + 10),
            Prize(2, prizeItem: Deco, Now + 10),
            Prize(3, prizeItem: Icon, Now + 10),
            Prize(4, prizeItem: Hint, Now + 10),
            Prize(5, prizeItem: 404, Now + 10));
        var model = new ShopModel();
        // Prize 5 points to an item row that does not exist and is left out without an error.
        Assert.Equal([1, 2, 3, 4], model.GetPrizeDataList().Select(prize => prize.Id));

        User.DecoData.Grant(3);
        User.AddItem(ItemType.UserIcon, 4, 1);
        User.UserHintItem.GetHintItem(5, isIconId: false).SetHintUnlocked();
        User.AddItem(ItemType.Booster, 1, 1);
        // Everything is owned by now, yet the list still has four entries because the model keeps
        // the one it built.
        Assert.Equal(4, model.GetPrizeDataList().Count);

        model.UpdateCellList(ShopType.Prize);
        // The booster prize stays although the player has that booster, since it can be had again.
        Assert.Equal([1], model.GetPrizeDataList().Select(prize => prize.Id));
    }

    private static ShopData Booster(int id, int count, int price) =>
        new() { id = id, item_type = ItemType.Booster, item_id = 1, item_count = count, price = price };

    /// <summary>
    /// Open since ten seconds ago and sorted by id, unless a test changes the row using with.
    /// </summary>
    private static PrizeShopData Prize(int id, int prizeItem, int closedAt) => new()
    {
        id = id,
        order = id,
        prize_item_id = prizeItem,
        item_type = ItemType.Coupon,
        item_id = 1,
        item_count = 5,
        opened_at = Now - 10,
        closed_at = closedAt,
    };
}
