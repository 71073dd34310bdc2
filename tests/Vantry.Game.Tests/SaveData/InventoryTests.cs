/*
 * Checks how User counts what the player holds: experience, each kind of item, gems, keys and
 * dropped rewards. Most items pass through AddItem and ConsumeItem, while gem balances are set on
 * ResourceData. Rewards in the dropped queue can move to a temporary list and return to the queue
 * later. Where listeners matter, a live list is attached first, so that it records the values sent
 * out during the test.
 */
using R3;

namespace Vantry.Game.Tests;

public sealed class InventoryTests : SaveTest
{
    private static UserDroppedItemData Drops => User.DroppedItem;

    [Theory]
    [InlineData(9, 1, 10, 9, 5)]
    [InlineData(10, 2, 20, 0, 6)]
    [InlineData(29, 2, 20, 19, 6)]
    [InlineData(1000, 3, 0, 0, 8)]
    public void Experience_sets_the_level_its_bar_and_the_heart_maximum_without_a_refill(
        int xp, int level, int span, int earned, int maxHearts)
    {
        // The levels start at 0, 10 and 30. With 29 the level is 2, its span is 30 - 10 = 20 and
        // 29 - 10 = 19 of it is earned. Experience stops at 30, where the top level has no span.
        User.AddXp(xp);

        Assert.Equal((Math.Min(xp, 30), level), (User.Xp.CurrentValue, User.Level.CurrentValue));
        Assert.Equal(((span, earned), level == 3), (User.CalcXpToTheNextLevel(), User.IsLevelMax));
        // A higher level raises the maximum, but the hearts held stay at 5.
        Assert.Equal((maxHearts, 5), (User.Heart.Max, User.Heart.CalcCurrentStamina()));
    }

    [Theory]
    [InlineData(ItemType.Coin, 2, 0)]
    [InlineData(ItemType.Booster, 2, -1)]
    [InlineData(ItemType.BuildingMaterial, 2, -1)]
    [InlineData(ItemType.SpotKey, 2, -1)]
    [InlineData(ItemType.Present, 2, -1)]
    [InlineData(ItemType.Coupon, 2, -1)]
    [InlineData(ItemType.UserIcon, 0, 0)]
    [InlineData(ItemType.DecoTicket, 0, 0)]
    [InlineData((ItemType)13, 0, 0)]
    public void Each_kind_counts_two_added_and_three_taken_in_its_own_way(ItemType type, int added, int left)
    {
        User.AddItem(type, 4, 2);
        Assert.Equal(added, User.GetItemCount(type, 4));
        // Icons are stored in their own counter, although GetItemCount answers 0 for them.
        Assert.Equal(type == ItemType.UserIcon ? 2 : 0, User.ItemData.UserIcon.GetCount(4));

        User.ConsumeItem(type, 4, 3);
        // Taking 3 from 2 stops at 0 for coins, while the other counted kinds go down to -1.
        Assert.Equal(left, User.GetItemCount(type, 4));
    }

    [Fact]
    public void Gems_come_only_from_the_server_and_the_free_ones_are_spent_first()
    {
        var resources = User.ResourceData;
        using var totals = resources.Gem.ToLiveList();
        resources.SetFreeGem(20);
        resources.SetPaidGem(50);

        User.AddItem(ItemType.Gem, 0, 100);
        User.ConsumeItem(ItemType.Gem, 0, 5);
        User.ConsumeItem(ItemType.Gem, 0, 25);

        // The first spend leaves 15 free gems. The second takes those 15 and then 10 of the 50
        // paid ones, so 40 remain.
        Assert.Equal((0, 40), (resources.FreeGem, resources.PaidGem));
        // The list opens with the value at subscription. AddItem left no entry of its own, so gems
        // added that way change nothing.
        Assert.Equal([0, 20, 70, 65, 40], totals);
    }

    [Fact]
    public void Reported_balances_are_taken_together_and_floored_at_zero()
    {
        var resources = User.ResourceData;
        using var totals = resources.Gem.ToLiveList();

        resources.SetGems(new() { free_amount = 20, paid_amount = 50 });
        // The total is 70 again, so listeners hear nothing. Setting the two balances one after the
        // other would have shown a wrong total in between.
        resources.SetGems(new() { free_amount = 50, paid_amount = 20 });
        resources.SetGems(new() { free_amount = -5, paid_amount = 7 });

        Assert.Equal((0, 7), (resources.FreeGem, resources.PaidGem));
        Assert.Equal([0, 70, 7], totals);
    }

    [Fact]
    public void Added_keys_are_announced_and_only_those_of_other_events_are_discarded()
    {
        // Key 9 has no row here. DiscardKeys leaves it alone, clears key 1 and spares key 4, which
        // is the one to ignore.
        GameFixture.SetTable<SpotKeyData>(new() { id = 1 }, new() { id = 4 });
        using var announced = User.SpotKeyChange.ToLiveList();
        int[] keys = [1, 4, 9];
        foreach (var key in keys)
            User.AddItem(ItemType.SpotKey, key, 2);

        User.DiscardKeys(ignoreKeyId: 4);

        Assert.Equal(keys, announced);
        Assert.Equal([0, 2, 2], keys.Select(key => User.GetItemCount(ItemType.SpotKey, key)));
    }

    [Fact]
    public void Rewards_in_flight_at_a_quit_are_queued_again_and_coins_gather()
    {
        Drops.AddItem(ItemType.Coin, 0, 5);
        Drops.AddItem(ItemType.Booster, 1, 1);
        // The first two rewards are now in flight, and the next two join an emptied queue.
        Drops.MoveItemTotemporal();
        Drops.AddItem(ItemType.Coin, 0, 10);
        Drops.AddItem(ItemType.Booster, 1, 2);
        User.Save();

        Relaunch();

        // The coins merge into one entry of 5 + 10 = 15. The boosters stay apart, with the one
        // that was in flight behind the newer one.
        Assert.Equal("""{"0":[{"0":1,"1":0,"2":15},{"0":4,"1":1,"2":2},{"0":4,"1":1,"2":1}],"1":[]}""", Json(Drops));
    }

    [Fact]
    public void Gems_leave_the_queue_only_as_far_as_the_server_has_credited_them()
    {
        Drops.AddItem(ItemType.Gem, 0, 3);
        Drops.AddItem(ItemType.Coin, 0, 9);
        // Coins are granted and leave the queue, but the 3 gems stay until RemoveGem reports them
        // as credited.
        User.ReceiveDroppedItems();
        Assert.Equal((9, 3), (User.GetItemCount(ItemType.Coin, 0), Assert.Single(Drops.Item).ItemCount));

        Drops.AddItem(ItemType.Gem, 0, 4);
        Drops.RemoveGem(credited: 3);
        Assert.Equal(4, Drops.TotalGem);

        Drops.MoveItemTotemporal();
        // Removing has to reach the gems in flight too, or the restore below would bring 4
        // credited gems back.
        Drops.RemoveGem(credited: 4);
        Drops.RestoreTemporalItem();
        Assert.False(Drops.HasDroppedItems);
    }
}
