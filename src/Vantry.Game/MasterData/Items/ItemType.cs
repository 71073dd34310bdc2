namespace Vantry.Game;

/// <summary>The kind of a reward, price or holding. Numbers outside the list are kept as they are.</summary>
public enum ItemType
{
    Coin = 1,
    Gem = 2,
    Heart = 3,
    Booster = 4,
    BuildingMaterial = 5,
    SpotKey = 6,
    Present = 7,
    DecoTicket = 8,
    Coupon = 9,
    DecoCoupon = 10,
    Costume = 11,
    UserIcon = 12,
    HintItem = 14,
}
