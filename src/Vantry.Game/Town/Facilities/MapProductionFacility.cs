namespace Vantry.Game;

/// <summary>A building that yields items over time. Its node carries its collider.</summary>
public sealed class MapProductionFacility : MapBuilding
{
    /// <summary>The id of its <see cref="ProductionFacilityData"/> row, not its kind.</summary>
    [Authored]
    public int FacilityId { get; set; }

    /// <summary>Absent until the facility has been built.</summary>
    public MapProductionFacilityPopup? Popup { get; set; }
}
