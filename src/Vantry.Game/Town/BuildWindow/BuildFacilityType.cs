namespace Vantry.Game;

/// <summary>The tabs of the build window.</summary>
public enum BuildFacilityType
{
    Spot,
    ProductionFacility,
}
