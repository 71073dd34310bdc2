/*
 * Gathers what the build window shows about a spot or a facility row into one record, so that the
 * list's cells and the confirmation can treat both alike. The two Of overloads read the names and
 * texts through LocalizeUtil and turn the row's coin price and material columns into Requirements.
 */
using static System.FormattableString;

namespace Vantry.Game;

/// <summary>A spot or a facility, as the build window shows it.</summary>
/// <param name="Id">Of the spot's or the facility's row.</param>
internal sealed record Blueprint(
    BuildFacilityType Type,
    int Id,
    string Name,
    string Description,
    (string Package, string Sprite) Picture,
    Requirement Coins,
    IReadOnlyList<Requirement> Materials)
{
    public static Blueprint Of(SpotData spot) => new(
        BuildFacilityType.Spot,
        spot.id,
        LocalizeUtil.GetSpotName(spot.id),
        LocalizeUtil.GetSpotBuildDescription(spot.id),
        (AssetBundleName.GetMapSpot(spot.id), Invariant($"Spot{spot.id}")),
        new Requirement(ItemType.Coin, 0, spot.required_coin),
        MaterialsOf(spot.required_material_id, spot.required_material_count));

    /// <summary>
    /// The record keeps row.id, while name, description and picture go by row.facility_id, so the
    /// two ids must not be swapped.
    /// </summary>
    public static Blueprint Of(ProductionFacilityData row) => new(
        BuildFacilityType.ProductionFacility,
        row.id,
        LocalizeUtil.GetProductionFacilityName(row.facility_id),
        LocalizeUtil.GetProductionFacilityDescription(row.facility_id),
        (AssetBundleName.GetMapProductionFacility(row.facility_id), Invariant($"ProductionFacility_{row.facility_id}")),
        new Requirement(ItemType.Coin, 0, row.required_coin),
        MaterialsOf(row.required_material_id, row.required_material_count));

    /// <summary>
    /// Pairs ids and counts by position and stops at the shorter list: ids 5, 7 with the single
    /// count 3 give one requirement.
    /// </summary>
    private static List<Requirement> MaterialsOf(IReadOnlyList<int> ids, IReadOnlyList<int> counts) =>
        [.. ids.Zip(counts, (id, count) => new Requirement(ItemType.BuildingMaterial, id, count))];
}
