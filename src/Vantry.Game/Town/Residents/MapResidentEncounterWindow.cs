using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Introduces a resident who has moved in, and the present that it likes.</summary>
public sealed class MapResidentEncounterWindow : ResidentWindow
{
    public static readonly Template<MapResidentEncounterWindow> Template = new(() =>
        Build<MapResidentEncounterWindow>("rfe_title", "se_encounter", window =>
        {
            (window._subTitle = Headline()).Wraps = true;
            var words = Column(
                window._subTitle, Divider(), window._presentIcon = ItemIcon(128), window._body = Body());
            return (words, OkButton());
        }));

    [Authored]
    private ItemIconSprite _presentIcon = null!;

    [Authored]
    private Label _subTitle = null!;

    [Authored]
    private Label _body = null!;

    /// <param name="costumeId">The costume that it arrives in and is named after; 0 for the default one.</param>
    public void Show(int residentId, int costumeId)
    {
        var presentId = MasterData.Instance.Resident.ByID(residentId)?.present_id ?? 0;
        _presentIcon.Replace(ItemType.Present, presentId);
        _body.Text = LocalizedString.ReplaceWithKey(
            "rfe_body", "item", LocalizeUtil.GetItemName(ItemType.Present, presentId));

        var name = costumeId == 0 ? LocalizeUtil.GetResidentName(residentId) : LocalizeUtil.GetCostumeName(costumeId);
        _subTitle.Text = LocalizedString.ReplaceWithKey("rfe_subtitle", "resident", name);
        Present(residentId, costumeId);
    }
}
