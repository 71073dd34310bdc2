namespace Vantry.Services;

public enum AdFormat
{
    /// <summary>Shown between two things that the player does.</summary>
    Interstitial,

    /// <summary>Earns a reward when it is watched to its end.</summary>
    Rewarded,
}
