/*
 * Checks which items a puzzle play yields through PuzzleDrops, and what is then booked in the
 * play's ResultData. Each test sets up item rows, a stage and perhaps a support or event, then
 * calls CheckItemDrop. Rates of 0 and 1000, or 500 doubled, make the random draws certain, so
 * exact lists can be expected.
 */
namespace Vantry.Game.Tests;

public sealed class PuzzleDropsTests : PuzzleTest
{
    private const int Coins = 1;
    private const int Timber = 2;
    private const int Brick = 3;
    private const int Gems = 4;
    private const int MoreGems = 5;
    private const int Unknown = 99;

    public PuzzleDropsTests() => GameFixture.SetTable<ItemData>(
        new() { id = Coins, type = ItemType.Coin, count = 10 },
        new() { id = Timber, type = ItemType.BuildingMaterial, item_id = 1, count = 1 },
        new() { id = Brick, type = ItemType.BuildingMaterial, item_id = 2, count = 1 },
        new() { id = Gems, type = ItemType.Gem, item_id = 5, count = 1 },
        new() { id = MoreGems, type = ItemType.Gem, item_id = 7, count = 2 });

    [Fact]
    public void Rows_drop_once_from_the_last_up_and_coins_and_gems_are_summed()
    {
        Lend(SupportType.CoinBonus, value: 3);
        using var play = NewPlay(Dropping(1000, Coins, Unknown, MoreGems, Timber, Gems));
        var drops = new PuzzleDrops(play, eventId: 0);

        // Unknown has no item row and yields nothing. The bonus of 3 turns one coin drop into
        // three copies, 3 x 10 = 30 coins, and the gems, 1 + 2, are booked as 3 under the item_id
        // of the gem that came out first, 5.
        Assert.Equal(
            [(Gems, 1), (Timber, 1), (MoreGems, 1), (Coins, 3)],
            drops.CheckItemDrop().Select(it => (it.Item.id, it.Copies)));
        Assert.Empty(drops.CheckItemDrop());
        Assert.Equal(30, play.ResultData.DroppedCoin);
        Assert.Equal([new(ItemType.Gem, 5, 3), new(ItemType.BuildingMaterial, 1, 1)], play.ResultData.DroppedItems);
    }

    /// <summary>
    /// With both stage rows at rate 0, whatever drops is the support's doing. A rate bonus aimed at
    /// Timber brings out Brick, which shares its type, while one aimed at Gems brings out Gems
    /// though the stage lists none.
    /// </summary>
    [Theory]
    [InlineData(SupportType.DropItemRateBonus, Timber, new[] { Brick })]
    [InlineData(SupportType.DropItemRateBonus, Gems, new[] { Gems })]
    [InlineData(SupportType.DropItem, Gems, new[] { Gems })]
    [InlineData(SupportType.TreasureHunter, 0, new[] { MoreGems })]
    [InlineData(SupportType.XpBonus, Gems, new int[0])]
    public void A_support_brings_out_what_would_never_drop_and_only_once(SupportType type, int target, int[] expected)
    {
        Lend(type, value: 1000, target, target);
        using var play = NewPlay(Dropping(0, Coins, Brick));
        var drops = new PuzzleDrops(play, eventId: 0);

        Assert.Equal(expected, drops.CheckItemDrop().Select(drop => drop.Item.id));
        Assert.Empty(drops.CheckItemDrop());
    }

    [Fact]
    public void The_start_dash_doubles_the_chances_of_drops_and_of_the_treasure()
    {
        // One play at a plain 500 could succeed by luck; twenty in a row hardly can.
        for (var i = 0; i < 20; i++)
        {
            using var play = NewPlay(Dropping(500, Timber) with { treasure_drop_rate = 500 });
            play.IsStartDashBonus = true;

            Assert.Equal([false, true], new PuzzleDrops(play, eventId: 0).CheckItemDrop().Select(it => it.IsTreasure));
            Assert.Equal([new(ItemType.Gem, 7, 2)], play.ResultData.DroppedTreasures);
        }
    }

    [Theory]
    [InlineData(LimitedEventType.Spot, false, 0)]
    [InlineData(LimitedEventType.Deco, false, 1)]
    [InlineData(LimitedEventType.Deco, true, 0)]
    public void An_event_adds_its_drops_at_its_own_rate_but_no_useless_ticket(
        LimitedEventType type, bool ownsDeco, int expected)
    {
        GameFixture.SetTable(new ItemData { id = 8, type = ItemType.DecoTicket, item_id = 3, count = 1 });
        GameFixture.SetTable(new DecoData { id = 1, required_ticket_id = 3 });
        GameFixture.SetTable(new LimitedEventData { id = 2, type = type, drop_ids = [8] });
        // Item 8 is ticket 3, which deco 1 requires, so owning deco 1 makes the ticket useless.
        if (ownsDeco)
            User.DecoData.Grant(1);

        using var play = NewPlay(Stage with { ticket_drop_rate = 1000 });
        Assert.Equal(expected, new PuzzleDrops(play, eventId: 2).CheckItemDrop().Count);
    }

    /// <summary>
    /// MoreGems is the only treasure content, so a treasure that drops is surely that one.
    /// </summary>
    private static StageData Dropping(int rate, params int[] ids) => Stage with
    {
        drop_item_id = ids,
        drop_items_rate = [.. ids.Select(_ => rate)],
        treasure_contents = [MoreGems],
        treasure_contents_weight = [1],
    };
}
