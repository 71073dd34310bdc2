using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>The production facilities that have been built, by the id of their row.</summary>
public sealed class UserProductionFacilityData
{
    [JsonInclude, JsonPropertyName("0")]
    internal OrderedDictionary<int, ObscuredProductionFacility> _facilities = [];

    public bool Exist(int productionFacilityId) => _facilities.ContainsKey(productionFacilityId);

    public ObscuredProductionFacility? GetFacility(int productionFacilityId) =>
        _facilities.GetValueOrDefault(productionFacilityId);

    /// <exception cref="ArgumentException">The facility is already built.</exception>
    public void AddFacility(int productionFacilityId) =>
        _facilities.Add(productionFacilityId, new ObscuredProductionFacility { _facilityId = productionFacilityId });

    /// <summary>The row to build next of each kind: the unbuilt one with the lowest number.</summary>
    public IEnumerable<ProductionFacilityData> NextToBuild() =>
        MasterData.Instance.ProductionFacility.Array
            .Where(row => !Exist(row.id))
            .GroupBy(row => row.facility_id)
            .Select(kind => kind.MinBy(row => row.facility_number)!);
}
