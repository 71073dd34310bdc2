namespace Vantry.Game;

/// <summary>One prize of a gacha draw.</summary>
/// <param name="CouponCount">The coupons given in place of a decoration already held; otherwise 0.</param>
public sealed record LotteryResultData(int DecoId, int CouponId, int CouponCount)
{
    public bool Duplicated => CouponCount > 0;
}
