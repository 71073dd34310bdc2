namespace Vantry.Game;

/// <summary>One prize of a gacha.</summary>
public sealed record GachaItemData : IDatatableRecord
{
    public static string Name => "gacha_item";

    public int id { get; init; }

    public int deco_id { get; init; }

    public GachaRarity rarity { get; init; }

    /// <summary>The coupons given in place of a duplicate.</summary>
    public int coupon_amount { get; init; }
}
