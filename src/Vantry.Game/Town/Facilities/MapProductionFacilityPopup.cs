/*
 * Joins the player's record of a production facility to its master row and shows the outcome as a
 * balloon. AssignFacility stores the pair, and the overrides then answer MapProducePopup from it.
 * Until a row has been found, IsBound and IsCollectable are false, while ProducerName and
 * RemainingSeconds must not be read, since they use the row without a check.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A facility's product, or the time until the next one.</summary>
public sealed class MapProductionFacilityPopup : MapProducePopup
{
    public static readonly Template<MapProductionFacilityPopup> Template = new(() =>
        Compose<MapProductionFacilityPopup>(popup => popup.BuildBalloons(
            popup._producedIcon = ItemIcon(80),
            popup._collider = new MapProductionFacilityPopupCollider(),
            popup._producingIcon = ItemIcon(72),
            popup.BuildClock())));

    [Authored]
    private ItemIconSprite _producedIcon = null!;

    [Authored]
    private ItemIconSprite _producingIcon = null!;

    [Authored]
    private MapProductionFacilityPopupCollider _collider = null!;

    private ObscuredProductionFacility _userFacilityData = null!;
    private ProductionFacilityData? _facilityData;

    protected override bool IsBound => _facilityData is not null;

    protected override string ProducerName => LocalizeUtil.GetProductionFacilityName(_facilityData!.facility_id);

    protected override int? RemainingSeconds => _userFacilityData.CalcRemainSecToCollect(Tick, _facilityData!);

    /// <summary>Binds it to the player's record. One that has no row in the table leaves it empty.</summary>
    public void AssignFacility(ObscuredProductionFacility userFacilityData)
    {
        // Looks the row up before touching any field, so a failed lookup leaves the fields,
        // collider and icons as they were.
        if (MasterData.Instance.ProductionFacility.ByID(userFacilityData.FacilityId) is not { } row)
            return;

        (_userFacilityData, _facilityData) = (userFacilityData, row);
        _collider.AssignFacility(row.id);
        _producedIcon.Replace(row.produce_item_type, row.produce_item_id);
        _producingIcon.Replace(row.produce_item_type, row.produce_item_id);
        // Comes last, so the overrides already answer for this facility and both icons show its
        // product.
        UpdateVisivility();
    }

    public override bool IsCollectable() => _facilityData is { } row && _userFacilityData.IsCollectable(Tick, row);
}
