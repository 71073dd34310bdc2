namespace Vantry.Game;

/// <summary>What gems were spent on.</summary>
public enum VirtualCurrencyDecrementType
{
    Debug = 1,
    BoosterLoupe = 2,
    BoosterClock = 3,
    RecoverHeart = 4,
    BuyCoin = 5,
    OpenDailyEvent = 6,
    BuyPackage = 7,
    Gacha = 8,
}
