namespace Vantry.Services;

/// <summary>Why an ad could not be loaded or shown.</summary>
public enum AdError
{
    NotStarted,
    NotLoaded,
    NothingToShow,
}
