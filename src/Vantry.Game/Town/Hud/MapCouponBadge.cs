/*
 * Caps the number on the badge: for 1500 coupons the label reads 999, while the base still decides
 * visibility from the full count.
 */
using R3;

namespace Vantry.Game;

/// <summary>Counts the coupons that can be received.</summary>
public sealed class MapCouponBadge : MapBadge
{
    private const int MostShown = 999;

    [Authored]
    public Label CountText { get; set; } = null!;

    protected override Observable<int> Waiting => UserData.Instance.ReceivableCouponCount;

    public override void UpdateBadge(int count)
    {
        base.UpdateBadge(count);
        CountText.SetNumber(Math.Min(count, MostShown));
    }
}
