namespace Vantry.Game;

/// <summary>What can still be built. Each list is made when it is first read, and then stays as it is.</summary>
public sealed class BuildFacilityModel
{
    public IReadOnlyList<SpotData> SpotData => field ??=
    [
        .. MasterData.Instance.Spot.Array
            .Where(spot => spot.disable_build == 0 && !UserData.Instance.SpotData.HasSpot(spot.id))
            .OrderBy(spot => spot.order),
    ];

    /// <summary>The next facility of each kind.</summary>
    public IReadOnlyList<ProductionFacilityData> ProductionFacilityData => field ??=
        [.. UserData.Instance.ProductionFacility.NextToBuild().OrderBy(facility => facility.order)];
}
