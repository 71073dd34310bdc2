/*
 * Numbers each source from 1, so an unset increment_type matches none.
 */
namespace Vantry.Game;

/// <summary>Where gems came from.</summary>
public enum VirtualCurrencyIncrementType
{
    Debug = 1,
    GooglePlayStore = 2,
    AppleAppStore = 3,
    Drop = 4,
    Coupon = 5,
    Offerwall = 6,
}
