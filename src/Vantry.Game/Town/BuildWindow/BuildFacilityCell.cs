/*
 * Fills a list row from a Blueprint and reports presses through the event object it was given.
 * Both Update methods end in Fill, which stores the tab and id, writes the texts and cost slots,
 * and then has RefreshCellView set the badge. The list can hand the same cell out for another row,
 * so Fill sets the whole visible state anew.
 */
namespace Vantry.Game;

/// <summary>A row of the build window: a building, and its cost beside what the player holds.</summary>
public sealed partial class BuildFacilityCell : ListCell
{
    private BuildFacilityEvent? _event;
    private BuildFacilityType _tab;
    private int _dataId;

    [Authored]
    private PackagedImage _icon = null!;

    [Authored]
    private Label _name = null!;

    [Authored]
    private Label _desc = null!;

    [Authored]
    private Button _cellButton = null!;

    [Authored]
    private Label _shortageText = null!;

    [Authored]
    private BuildFacilityCellRequiredItem _requiredCoin = null!;

    [Authored]
    private BuildFacilityCellRequiredItem[] _requiredMaterial = null!;

    [Authored]
    private Node _badge = null!;

    public void UpdateSpotCell(SpotData data, BuildFacilityEvent ev) => Fill(Blueprint.Of(data), ev);

    public void UpdateProductionFacilityCell(ProductionFacilityData data, BuildFacilityEvent ev) =>
        Fill(Blueprint.Of(data), ev);

    /// <summary>
    /// Rereads the badge alone, by the tab and id that Fill stored; counts and button stay as they
    /// were filled.
    /// </summary>
    public override void RefreshCellView()
    {
        var news = UserBuildingNotificationData.Instance;
        _badge.SetActive(_tab == BuildFacilityType.Spot
            ? news.GetSpotNotificaitonById(_dataId)
            : news.GetProductionNotificaitonById(_dataId));
    }

    /// <summary>
    /// Hooked up once; the fields are read at the press, so a refilled cell reports its present
    /// row.
    /// </summary>
    protected override void OnCreate() => _cellButton.Clicked += () => _event?.OnCellSelected?.Invoke(_tab, DataIndex);

    private void Fill(Blueprint blueprint, BuildFacilityEvent ev)
    {
        (_tab, _dataId, _event) = (blueprint.Type, blueprint.Id, ev);
        _icon.Replace(blueprint.Picture.Package, blueprint.Picture.Sprite);
        _name.Text = blueprint.Name;
        _desc.Text = blueprint.Description;

        FillSlot(_requiredCoin, blueprint.Coins);
        // A slot past the end of the materials gets a default Requirement, whose count of 0 makes
        // FillSlot hide it.
        foreach (var (index, slot) in _requiredMaterial.Index())
            FillSlot(slot, blueprint.Materials.ElementAtOrDefault(index));

        // Checks just the materials that have a slot. With none, All yields true, and coins alone
        // decide.
        var hasMaterials = blueprint.Materials.Take(_requiredMaterial.Length).All(material => material.IsMet);
        var shortageKey = (blueprint.Coins.IsMet, hasMaterials) switch
        {
            (false, false) => "bu_shortage_both",
            (false, true) => "bu_shortage_coin",
            (true, false) => "bu_shortage_material",
            _ => null,
        };
        _shortageText.Text = LocalizedString.Get(shortageKey);
        _shortageText.Node.SetActive(shortageKey is not null);
        _cellButton.Interactable = shortageKey is null;
        RefreshCellView();
    }

    private void FillSlot(BuildFacilityCellRequiredItem slot, Requirement required)
    {
        slot.Node.SetActive(required.Count > 0);
        if (required.Count <= 0)
            return;

        slot.UpdateItem(required.Type, required.Id, required.Count, required.Possessed);
        slot.OnCollectPushed = () => _event?.OnCollectItem?.Invoke(required.Type, required.Id);
    }
}
