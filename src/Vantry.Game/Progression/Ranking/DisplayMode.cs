namespace Vantry.Game;

/// <summary>The season that the ranking window shows.</summary>
public enum DisplayMode
{
    CurrentSeason,
    PreviousSeason,
}
