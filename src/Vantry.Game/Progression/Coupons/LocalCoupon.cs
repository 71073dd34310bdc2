namespace Vantry.Game;

/// <summary>
/// The town's own coupon: three spot keys, once a local day, while a spot event runs by the device's clock. The
/// server is told of it, but the game grants it itself.
/// </summary>
public static class LocalCoupon
{
    public const string Id = "k0";

    private const int KeyId = 1;
    private const int KeyCount = 3;

    /// <summary>The row to offer now, or null when the coupon was received today or no spot event runs.</summary>
    public static CouponCellData? Offer(long now)
    {
        if (!UserData.Instance.isCanReceiveCoupon
            || LimitedEventUtil.ValidLimitedEvent(now) is not { type: LimitedEventType.Spot } running)
        {
            return null;
        }

        return new()
        {
            ItemType = ItemType.SpotKey,
            ItemId = KeyId,
            ItemCount = KeyCount,
            CouponId = Id,
            Message = LocalizedString.Get("coupon_key_desc"),
            FinishedAt = (int)Math.Clamp(EndOfOffer(running.closed_at, now), 0, int.MaxValue),
        };
    }

    /// <summary>Today's offer lasts until the next local midnight, or until the event ends if that is today.</summary>
    public static long EndOfOffer(long closedAt, long now)
    {
        // The whole date: an event that runs for a year or more also has its last day's month and day today.
        var isLastDay = DateUtil.DateFromUnixTime(closedAt).Date == DateUtil.DateFromUnixTime(now).Date;
        return isLastDay ? closedAt : DateUtil.UnixTimeAtBiginingOfDay(now, 1);
    }
}
