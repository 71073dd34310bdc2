namespace Vantry.Game;

/// <summary>One limited package as its cell shows it.</summary>
public sealed class ShopPackageCellData(LimitedShopData data)
{
    /// <summary>The id of the <see cref="LimitedShopData"/> row.</summary>
    public int PackageId { get; } = data.id;

    public int CouponId { get; } = data.coupon_id;

    /// <summary>Gems.</summary>
    public int Price { get; } = data.price;

    /// <summary>Unix seconds.</summary>
    public int OpendAt { get; } = data.opened_at;

    /// <summary>Unix seconds, included.</summary>
    public int ClosedAt { get; } = data.closed_at;
}
