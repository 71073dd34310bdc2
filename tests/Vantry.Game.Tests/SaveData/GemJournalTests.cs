/*
 * Checks that a purchase noted in the journal reaches the save only once, even when the game dies
 * or the disk fails half way. Each test starts a transaction on the journal, which holds it as
 * pending, and then User.ApplyVCTransaction grants the items, writes the save and empties the
 * journal. The save also keeps the GUID of the applied transaction, so a second apply after a stop
 * grants nothing more. The later tests look at what hearts, packages and draws grant and log.
 */
namespace Vantry.Game.Tests;

public sealed class GemJournalTests : SaveTest
{
    public GemJournalTests()
    {
        // Puts a save on the disk before the test begins, so the writes that a test counts start
        // after this one.
        User.SavedApplicationVersion = App.Device.AppVersion;
        User.Save();
    }

    private static VirtualCurrencyTransactionData Journal => VirtualCurrencyTransactionData.Instance;

    // The writes are the journal, the save and the emptied journal. The settlement is then cut short as well.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(1, 1)]
    [InlineData(2, 0)]
    [InlineData(2, 1)]
    [InlineData(3, 0)]
    public void A_purchase_stopped_at_any_write_is_granted_once_if_it_was_paid(int writes, int settlementWrites)
    {
        // Stays null when the kill hits the journal's own write, because Save does not return
        // then. With 0 writes nothing was paid, and the expected totals are 0.
        string? paid = null;
        var stopped = Game.KillAfterWrites(writes, () =>
        {
            Journal.StartModifyItemTransaction(ItemType.Booster, 1, 5);
            Journal.Save();
            paid = Journal.TransactionGUID;
            User.ApplyVCTransaction();
        });
        Game.Launch();
        // With (1, 1) the save is written here but the journal is not emptied, so the last Settle
        // meets a transaction that was already granted.
        Game.KillAfterWrites(settlementWrites, Settle);
        Game.Launch();
        Settle();
        // Drops what is only in memory, so the asserts see what reached the disk.
        Relaunch();

        var purchases = paid is null ? 0 : 1;
        Assert.Equal(writes < 3, stopped);
        Assert.Equal(5 * purchases, User.GetItemCount(ItemType.Booster, 1));
        Assert.Equal(purchases, User.Log.BoosterPurchasedCount.GetCount(1));
        Assert.False(Journal.HasTransaction);

        void Settle()
        {
            if (Journal.TransactionGUID == paid)
                User.ApplyVCTransaction();
        }
    }

    [Fact]
    public void A_failed_save_keeps_the_purchase_pending_and_the_retry_does_not_grant_it_again()
    {
        var guid = Journal.StartModifyItemTransaction(ItemType.Coin, 0, 100).GUID;
        // Throws ahead of each write, so the first apply fails and the journal keeps the
        // transaction.
        LocalData.BeforeWrite = _ => throw new IOException("The disk is full.");
        Assert.Throws<IOException>(User.ApplyVCTransaction);
        Assert.True(Journal.HasTransaction);

        LocalData.BeforeWrite = null;
        User.ApplyVCTransaction();

        Assert.Equal(100, User.GetItemCount(ItemType.Coin, 0));
        // The applied GUID is stored as the last member of the save. It is what makes the count
        // above 100 and not 200 after two applies.
        Assert.EndsWith($$""","u":1,"x":"{{guid}}"}""", ReadFile(UserData.FileName), StringComparison.Ordinal);
        Assert.Equal("""{"0":null,"1":null,"2":null}""", ReadFile("qdvt.orzj"));
    }

    [Fact]
    public void Each_refill_adds_the_present_maximum_whatever_was_noted()
    {
        for (var i = 0; i < 2; i++)
        {
            Journal.StartModifyItemTransaction(ItemType.Heart, 0, 1);
            User.ApplyVCTransaction();
        }

        // The game starts with 5 hearts and the maximum at level 1 is 5, so two refills give 5 + 5
        // + 5 = 15. The noted count of 1 plays no part.
        Assert.Equal(15, User.Heart.CalcCurrentStamina());
    }

    [Fact]
    public void A_package_is_noted_by_type_and_counts_one_purchase_for_each_booster_entry()
    {
        var package = Journal.StartPackageItemTransaction(8,
        [
            new() { type = ItemType.Booster, item_id = 2, count = 1 },
            new() { type = ItemType.Coin, count = 500 },
            new() { type = ItemType.Booster, item_id = 1, count = 3 },
            new() { type = ItemType.Booster, item_id = 1, count = 4 },
        ]);
        User.ApplyVCTransaction();

        // The coins move to the front, and the boosters keep the order in which they were given.
        Assert.Equal([500, 1, 3, 4], package.Items!.Select(item => item.ItemCount));
        Assert.Equal((500, 7), (User.GetItemCount(ItemType.Coin, 0), User.GetItemCount(ItemType.Booster, 1)));
        // The log counts entries, not pieces: booster 1 came as 3 and 4, which is 7 pieces but 2
        // purchases.
        Assert.Equal("""{"0":{"2":1,"1":2}}""", Json(User.Log.BoosterPurchasedCount));
    }

    [Fact]
    public void A_draw_unlocks_decorations_pays_duplicates_in_coupons_and_ends_the_discount_only_when_single()
    {
        GameFixture.SetTable<DecoData>(new() { id = 1, required_count = 10 }, new() { id = 2, required_count = 4 });

        // Three results make this a multiple draw, so the discount stays open. The first unlocks
        // decoration 1 at its full 10, the duplicate pays 3 coupons, and 404 has no row and adds
        // nothing.
        Draw(new(DecoId: 1, CouponId: 7, CouponCount: 0, Rariry: 1), new(1, 7, 3, 1), new(DecoId: 404, 7, 0, 1));
        Assert.Equal((true, 10), (User.DecoData.Unlocked(1), User.DecoData.GetProgress(1)));
        Assert.Equal((3, false), (User.GetItemCount(ItemType.Coupon, 7), User.LotteryDiscountedFinished.Value));

        Draw(new LotteryResultData(DecoId: 2, CouponId: 7, CouponCount: 0, Rariry: 2));
        Assert.Equal([1, 2], User.DecoData.NewDecos);
        Assert.True(User.LotteryDiscountedFinished.Value);

        static void Draw(params LotteryResultData[] results)
        {
            Journal.StartLotteryTransaction(1, results);
            User.ApplyVCTransaction();
        }
    }
}
