namespace Vantry.Game;

/// <summary>Makes a tap on a facility's balloon count as one on the facility.</summary>
public sealed class MapProductionFacilityPopupCollider : MapPopupCollider
{
    public int ProductionFacilityId { get; private set; }

    public void AssignFacility(int productionFacilityId)
    {
        ProductionFacilityId = productionFacilityId;
        EnableCollider();
    }
}
