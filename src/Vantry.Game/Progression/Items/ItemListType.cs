namespace Vantry.Game;

/// <summary>The tabs of the item list.</summary>
public enum ItemListType
{
    Booster = 0,
    Material = 1,
    Present = 2,
    Coupon = 3,
}
