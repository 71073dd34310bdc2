namespace Vantry.Game;

/// <summary>One prize of a gacha draw.</summary>
/// <param name="CouponId">The coupon that duplicates of this draw turn into; 0 in the tutorial's draw.</param>
/// <param name="CouponCount">The coupons given in place of a decoration already held; otherwise 0.</param>
/// <param name="Rariry">The prize's <see cref="GachaRarity"/>.</param>
public sealed record LotteryResultData(int DecoId, int CouponId, int CouponCount, int Rariry)
{
    public bool Duplicated => CouponCount > 0;
}
