namespace Vantry.Game;

/// <summary>Whether a spot belongs to the town, the tutorial or an event.</summary>
public enum SpotType
{
    Normal = 0,
    Tutorial = 1,
    Weekly = 2,
    Limited = 3,
}
