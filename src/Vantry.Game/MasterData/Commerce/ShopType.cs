namespace Vantry.Game;

/// <summary>The tabs of the shop.</summary>
public enum ShopType
{
    Limited = 0,
    BoosterHint = 1,
    BoosterExtendTime = 2,
    Heart = 3,
    Coin = 4,
    Prize = 5,
}
