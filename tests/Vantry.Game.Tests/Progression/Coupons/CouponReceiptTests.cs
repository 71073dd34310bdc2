/*
 * Checks what a player receives when coupons are redeemed. Each test passes the offered rows, the
 * ids sent and the ids the server replied with to one grant call, then compares the returned
 * receipt with the player's data. The town's own key coupon is the exception, as it needs no reply
 * from the server. The last test covers costumes and decorations, which can bring residents or
 * unlock things to place.
 */
namespace Vantry.Game.Tests;

public sealed class CouponReceiptTests : SaveTest
{
    private const int KeyId = 1;

    private static readonly List<CouponCellData> s_rows =
    [
        Row("coins", ItemType.Coin, 0, 100),
        Row("gems", ItemType.Gem, 0, 30),
        Row("boosters", ItemType.Booster, 2, 4),
        Row(LocalCoupon.Id, ItemType.SpotKey, KeyId, 3),
    ];

    /// <summary>
    /// In the first case boosters were sent but not confirmed, so they are left out, while k0 needs
    /// only to be sent. In the last, the doubled "coins" pays 100 once, and the unknown "ghost" is
    /// ignored.
    /// </summary>
    [Theory]
    [InlineData("coins boosters k0", "coins", "coins k0")]
    [InlineData("coins", "", "")]
    [InlineData("k0", "", "k0")]
    [InlineData("coins k0", "k0 coins coins ghost", "coins k0")]
    public void Only_what_the_server_let_go_of_is_granted_and_the_town_s_keys_only_when_sent(
        string sent, string replied, string granted)
    {
        var receipt = CouponReceipt.Grant(s_rows, Words(sent), Words(replied), gems: null, onActiveResident: null);

        Assert.Equal(granted, string.Join(' ', receipt.Granted.Select(row => row.CouponId)));
        // This looks for the id inside the joined text, so no row's id may be part of another's.
        Assert.All(s_rows, row => Assert.Equal(granted.Contains(row.CouponId), receipt.WasGranted(row)));
        var hasKeys = granted.Contains(LocalCoupon.Id);
        // Receiving the keys also ends the right to receive them again, hence the flag that is the
        // opposite of hasKeys.
        Assert.Equal(
            (hasKeys ? 3 : 0, granted.Contains("coins") ? 100 : 0, !hasKeys),
            (User.GetItemCount(ItemType.SpotKey, KeyId), User.GetItemCount(ItemType.Coin, 0), User.isCanReceiveCoupon));
    }

    [Fact]
    public void Gems_take_the_server_s_balances_when_it_tells_them_and_are_counted_up_otherwise()
    {
        User.ResourceData.SetFreeGem(5);
        CouponReceipt.Grant(s_rows, ["gems"], ["gems"], gems: null, onActiveResident: null);
        Assert.Equal((35, 0), (User.ResourceData.FreeGem, User.ResourceData.PaidGem));

        // The server's figures replace the player's: the result is 80 and 7, not 35 + 30 free
        // gems.
        var balances = new ApiResponseSchema.Difinition.VirtualCurrency { free_amount = 80, paid_amount = 7 };
        CouponReceipt.Grant(s_rows, ["gems"], ["gems"], balances, onActiveResident: null);
        Assert.Equal((80, 7), (User.ResourceData.FreeGem, User.ResourceData.PaidGem));
    }

    [Fact]
    public void Costumes_that_bring_a_resident_are_announced_first_and_a_decoration_opens_decorating()
    {
        GameFixture.SetTable(new DecoData { id = 31, required_ticket_id = 31, required_count = 1, area_id = 2 });
        GameFixture.SetTable<CostumeData>(
            new() { id = 1, resident_id = 1 }, new() { id = 4, resident_id = 4 }, new() { id = 6, resident_id = 8 });
        // With resident 1 already in town, costume 1 brings nobody, while costumes 6 and 4 bring
        // residents 8 and 4.
        User.Resident.AddResident(1, unlockDefaultcostume: true);
        List<CouponCellData> rows =
        [
            Row("a", ItemType.Costume, 1), Row("b", ItemType.Costume, 6), Row("c", ItemType.Costume, 4),
            Row("d", ItemType.DecoCoupon, 31), Row("e", ItemType.DecoCoupon, 99),
        ];
        List<(int, int)> arrivals = [];

        var receipt = CouponReceipt.Grant(
            rows, ["a", "b", "c", "d", "e"], ["a", "b", "c", "d", "e"], null, (id, costume) => arrivals.Add((id, costume)));

        // New arrivals come first, here 4 before 6 although 6 was listed earlier; the callback
        // below still follows the order of the rows.
        Assert.Equal([(4, 4, true), (6, 8, true), (1, 1, false)], receipt.Costumes.Select(c => (c.CostumeId, c.ResidentId, c.IsNewResident)));
        Assert.Equal([(8, 6), (4, 4)], arrivals);
        // A resident who arrives by costume wears it and does not get the default one as well.
        Assert.Equal((6, false), (User.Resident.GetResident(8)!.CurrentCostume, User.Resident.GetResident(8)!.HasDefaultCostume));
        // Coupon 99 matches no decoration in the table and adds nothing.
        Assert.Equal([31], receipt.DecoIds);
        Assert.True(User.DecoData.Unlocked(31) && User.DecoData.Available());
        Assert.Equal([31], User.DecoData.NewDecos);
    }

    private static List<string> Words(string text) => [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)];

    private static CouponCellData Row(string id, ItemType type, int itemId, int count = 1) => new()
    {
        ItemType = type,
        ItemId = itemId,
        ItemCount = count,
        CouponId = id,
        Message = "",
        FinishedAt = 0,
    };
}
