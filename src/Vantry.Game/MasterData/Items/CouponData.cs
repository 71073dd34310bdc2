namespace Vantry.Game;

/// <summary>A kind of coupon, exchanged for prizes.</summary>
public sealed record CouponData : IDatatableRecord
{
    public static string Name => "coupon";

    public int id { get; init; }
}
