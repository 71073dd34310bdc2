/*
 * Checks the lottery's rules: drawing from a weighted lineup, turning duplicates into coupons,
 * choosing the coupon, prices and displayed odds. LotteryRules gets its inputs as arguments, while
 * the rows behind the drawn ids come from the GachaItemData table that the constructor sets. Draw
 * yields item ids, Results turns such ids into decorations or coupons, and the transaction journal
 * takes those results.
 */
namespace Vantry.Game.Tests;

public sealed class LotteryRulesTests : SaveTest
{
    private const int Clover = 7, Owned = 30;


    /// <summary>
    /// The weights pair with the contents by position. Id 99 has no weight and no item row, so it
    /// must appear neither in draws nor in the odds.
    /// </summary>
    private static readonly GachaData s_gacha = new()
    {
        id = 2,
        price_single = 30,
        discounted_price = 15,
        contents = [1, 2, 3, 4, 99],
        weights = [10, 30, 25, 35],
        convert_coupon_id = 12,
    };

    public LotteryRulesTests() => GameFixture.SetTable<GachaItemData>(
        new() { id = 1, deco_id = 10, rarity = GachaRarity.SuperRare, coupon_amount = 15 },
        new() { id = 2, deco_id = 20, rarity = GachaRarity.Common, coupon_amount = 3 },
        new() { id = 3, deco_id = Owned, rarity = GachaRarity.Rare, coupon_amount = 6 },
        new() { id = 4, deco_id = 5, rarity = GachaRarity.Common, coupon_amount = 3 });

    [Fact]
    public void A_decoration_owned_or_drawn_earlier_in_the_same_draw_turns_into_its_coupons()
    {
        // Row 3 is owned from the start and gives 6 coupons at once. Rows 2 and 1 are new the
        // first time and give 3 and 15 coupons the second time, so earlier results of the same
        // draw count as owned.
        var results = LotteryRules.Results([2, 3, 1, 2, 1, 4], Clover, deco => deco == Owned);

        Assert.Equal(
            [
                new(20, Clover, 0, 1), new(Owned, Clover, 6, 2), new(10, Clover, 0, 3),
                new(20, Clover, 3, 1), new(10, Clover, 15, 3), new(5, Clover, 0, 1),
            ],
            results);
        // A result with 0 coupons is booked as one decoration; otherwise the clover coupon is
        // booked with the converted amount.
        var journal = VirtualCurrencyTransactionData.Instance.StartLotteryTransaction(s_gacha.id, results);
        Assert.Equal(
            [(ItemType.DecoCoupon, 20, 1), (ItemType.Coupon, Clover, 6), (ItemType.DecoCoupon, 10, 1),
                (ItemType.Coupon, Clover, 3), (ItemType.Coupon, Clover, 15), (ItemType.DecoCoupon, 5, 1)],
            journal.Items!.Select(item => (item.ItemType, item.ItemId, item.ItemCount)));
    }

    [Fact]
    public void Every_draw_is_independent_and_only_lists_what_the_lineup_weighs()
    {
        var drawn = LotteryRules.Draw(s_gacha, 600);

        Assert.Equal(600, drawn.Count);
        Assert.Equal([1, 2, 3, 4], drawn.Distinct().Order());
        // Row 4 weighs 35 of 100, so about 210 of the 600 draws are expected. The range leaves
        // room for chance.
        Assert.InRange(drawn.Count(id => id == 4), 150, 270);
        // Without weights the draw still returns an entry for each draw asked for, with id 0.
        Assert.Equal([0], LotteryRules.Draw(s_gacha with { weights = [] }, 1));
    }

    // Two rows of coupons 8 and 9: their order, and when they open and close, in seconds from now.
    [Theory]
    [InlineData(1, 0, 0, 2, -5, 5, 8)]
    [InlineData(2, -5, 5, 1, 0, 0, 9)]
    [InlineData(1, -5, 5, 1, -5, 5, 8)]
    [InlineData(1, 1, 5, 0, -5, -1, 12)]
    public void Duplicates_take_the_coupon_of_the_open_limited_shop_row_of_lowest_order(
        int firstOrder, int firstOpens, int firstCloses, int secondOrder, int secondOpens, int secondCloses, int coupon)
    {
        LimitedShopData[] rows =
        [
            new() { coupon_id = 8, order = firstOrder, opened_at = Now + firstOpens, closed_at = Now + firstCloses },
            new() { coupon_id = 9, order = secondOrder, opened_at = Now + secondOpens, closed_at = Now + secondCloses },
        ];

        // A row that opens and closes at this very second still counts as open, so both bounds are
        // inclusive. Equal orders go to the first row, and when neither row is open the lineup's
        // own convert_coupon_id, 12, is used.
        Assert.Equal(coupon, LotteryRules.CouponId(rows, Now, s_gacha));
    }

    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 30)]
    public void A_single_draw_costs_the_discounted_price_until_the_discount_is_used(bool used, int price) =>
        Assert.Equal(price, LotteryRules.SinglePrice(s_gacha, used));

    [Fact]
    public void The_odds_pair_weights_with_the_lineup_rarest_first_and_the_shares_add_up_to_the_whole()
    {
        var odds = LotteryRules.Odds(s_gacha);

        // Rarity decides first: super rare 10, rare 30, then the commons 5 and 20. Each weight
        // must move with its item, which the shares below confirm.
        Assert.Equal([10, Owned, 5, 20], odds.Select(entry => entry.Item.deco_id));
        Assert.Equal(
            ["10.00 %", "25.00 %", "35.00 %", "30.00 %"],
            odds.Select(entry => LotteryRules.Share(entry.Weight, 100)));
        Assert.Equal("33.33 %", LotteryRules.Share(1, 3));
        // A total of zero gives a zero share instead of a division error.
        Assert.Equal("0.00 %", LotteryRules.Share(1, 0));
    }

    // The opening animation is laid out for 19.2 x 10.8: it fills the height on wide screens and the width on narrow.
    [Theory]
    [InlineData(16f / 9, 5.4f)]
    [InlineData(21f / 9, 5.4f)]
    [InlineData(4f / 3, 7.2f)]
    [InlineData(1f, 9.6f)]
    public void The_opening_is_scaled_by_a_divisor_that_fits_its_frame_to_the_screen(float aspect, float divisor) =>
        Assert.Equal(divisor, LotteryRules.ScaleDivisor(aspect), 4);
}
