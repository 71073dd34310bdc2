using System.Globalization;

namespace Vantry.Game;

/// <summary>How the coupon box words amounts and the time that a coupon keeps.</summary>
public static class CouponText
{
    public static string Count(int itemCount) => string.Create(CultureInfo.InvariantCulture, $"×{itemCount}");

    /// <summary>The time left until a coupon expires, by the device's clock; none left reads as 0.</summary>
    public static string TimeLeft(long finishedAt, long now) => LocalizedString.Get("cpn_remain_time")
        + DateUtil.RemainingTimeToString(Math.Max(finishedAt - now, 0), roundup: false);
}
