/*
 * Checks the key coupon that the game itself offers during a spot event: when the offer ends, and
 * when there is one at all. The clock starts at a fixed moment in the Tokyo time zone, so local
 * and UTC dates can differ and the expected midnight can be written out. The current time is
 * passed to each call as Unix seconds.
 */
namespace Vantry.Game.Tests;

public sealed class LocalCouponTests : SaveTest
{
    // 21:00 on Wednesday 10 March 2027 in Tokyo, where days begin at 15:00 UTC.
    private static readonly DateTimeOffset s_now = new(2027, 3, 10, 12, 0, 0, TimeSpan.Zero);
    private static readonly long s_midnight = new DateTimeOffset(2027, 3, 10, 15, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();

    public LocalCouponTests()
        : base(new HostOptions { StartTime = s_now, TimeZone = TimeZoneInfo.FindSystemTimeZoneById("Asia/Tokyo") })
    {
    }

    private static long UnixNow => s_now.ToUnixTimeSeconds();

    /// <summary>
    /// The first event ends one second before local midnight and so sets the end itself. The last
    /// three end at 23:00 local time on a tenth, but in another year or month, so comparing the day
    /// number alone would wrongly take them for today.
    /// </summary>
    [Theory]
    [InlineData("2027-03-10T14:59:59Z", 0)]
    [InlineData("2027-03-10T15:00:00Z", 1)]
    [InlineData("2028-03-10T14:00:00Z", 1)]
    [InlineData("2026-03-10T14:00:00Z", 1)]
    [InlineData("2027-04-10T14:00:00Z", 1)]
    public void The_offer_ends_at_local_midnight_unless_the_event_ends_sooner_that_very_day(
        string eventEnd, int endsAtMidnight)
    {
        var closedAt = DateTimeOffset.Parse(eventEnd, System.Globalization.CultureInfo.InvariantCulture)
            .ToUnixTimeSeconds();
        var expected = endsAtMidnight == 1 ? s_midnight : closedAt;
        Assert.Equal(expected, LocalCoupon.EndOfOffer(closedAt, UnixNow));
    }

    [Fact]
    public void Keys_are_offered_only_while_a_spot_event_runs_and_until_they_are_received()
    {
        GameFixture.SetTexts(("coupon_key_desc", "Keys!"));
        // The event runs 400 days more, so the offer's end must come from midnight and not from
        // the event.
        var (opened, closed) = ((int)UnixNow - 10, (int)UnixNow + (400 * 86400));
        SetEvents(new LimitedEventData { id = 1, type = LimitedEventType.Deco, opened_at = opened, closed_at = closed });
        Assert.Null(LocalCoupon.Offer(UnixNow));

        // The type is right now, but the event closed a second ago.
        SetEvents(new LimitedEventData { id = 2, type = LimitedEventType.Spot, opened_at = opened, closed_at = (int)UnixNow - 1 });
        Assert.Null(LocalCoupon.Offer(UnixNow));

        SetEvents(new LimitedEventData { id = 3, type = LimitedEventType.Spot, opened_at = opened, closed_at = closed });
        var keys = LocalCoupon.Offer(UnixNow)!;
        Assert.Equal(
            (ItemType.SpotKey, 1, 3, "k0", "Keys!", (int)s_midnight),
            (keys.ItemType, keys.ItemId, keys.ItemCount, keys.CouponId, keys.Message, keys.FinishedAt));

        User.isCanReceiveCoupon = false;
        Assert.Null(LocalCoupon.Offer(UnixNow));
    }

    private static void SetEvents(LimitedEventData row) => GameFixture.SetTable(row);
}
