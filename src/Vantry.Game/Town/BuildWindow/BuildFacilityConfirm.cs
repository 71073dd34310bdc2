/*
 * Asks for a last confirmation before a building is built. ShowSpot and ShowProductionFacility
 * turn their row into a Blueprint, and Show fills the window, rebuilds the two lines of required
 * and held items, and opens it. The build button only runs OnConfirmBuild, which the presenter
 * sets before showing the window.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Shows the whole cost of a building, and asks whether to build it.</summary>
public sealed class BuildFacilityConfirm : UIGroupWindow
{
    public static readonly Template<BuildFacilityConfirm> Template = new(() => Popup<BuildFacilityConfirm>(
        width: 1660, popup => Column(
            Ribbon(popup._name = Headline()),
            Row(
                Stack(Icon("Build/plot", 340), popup._icon = PackagedPicture(300, 290)),
                Column(
                    popup._description = Body().FillWidth().FillHeight(),
                    Inset(Column(
                        Line("bu_required", out popup._requiredLayout),
                        Divider(),
                        Line("bu_possessed", out popup._possessedLayout)).Gap(Theme.SmallGap)).FillWidth())
                .Gap(Theme.SmallGap).FillWidth().FillHeight()).FillWidth(),
            Body("bu_lacked").Tinted(Constant.FontColor.AlertRed).KeepNode(out popup._lacked),
            popup._buildButton = PrimaryButton(Icon("Build/hammer", 60), Heading("bu_build")).Named("Build"),
            CloseButton().GoesBack())).GoesBackOnTapBeside());

    [Authored]
    private PackagedImage _icon = null!;

    [Authored]
    private Label _name = null!;

    [Authored]
    private Label _description = null!;

    [Authored]
    private Button _buildButton = null!;

    [Authored]
    private Node _lacked = null!;

    [Authored]
    private Node _requiredLayout = null!;

    [Authored]
    private Node _possessedLayout = null!;

    public Action? OnConfirmBuild { get; set; }

    public void ShowSpot(SpotData data) => Show(Blueprint.Of(data));

    public void ShowProductionFacility(ProductionFacilityData data) => Show(Blueprint.Of(data));

    protected override void OnCreate() => _buildButton.Clicked += () => OnConfirmBuild?.Invoke();

    /// <summary>
    /// Returns the captioned line for the layout, and hands out its inner row, which Show fills
    /// with items.
    /// </summary>
    private static RowLayout Line(string key, out Node items) => Row(
        Body(key).Tinted(Theme.SoftInk).Width(180),
        Row().Gap(16).Aligned(Anchor.Left).FillWidth().KeepNode(out items));

    private void Show(Blueprint blueprint)
    {
        _icon.Replace(blueprint.Picture.Package, blueprint.Picture.Sprite);
        _name.Text = blueprint.Name;
        _description.Text = blueprint.Description;

        // A price of 0 coins is left out, so a building that costs only materials shows no coin
        // entry.
        IReadOnlyList<Requirement> cost =
            blueprint.Coins.Count > 0 ? [blueprint.Coins, .. blueprint.Materials] : blueprint.Materials;
        // Clears the items of an earlier showing, which would otherwise stand beside the new ones.
        _requiredLayout.DestroyImmediateAllChildren();
        _possessedLayout.DestroyImmediateAllChildren();
        foreach (var item in cost)
        {
            var template = BuildFacilityRequiredItem.Template;
            // The upper line states the price and stays in ink; a shortage is coloured only in the
            // line of held items below it.
            template.Instantiate(_requiredLayout).UpdateItem(item.Type, item.Id, item.Count, hasEnough: true);
            template.Instantiate(_possessedLayout).UpdateItem(item.Type, item.Id, item.Possessed, item.IsMet);
        }

        // Checks the whole cost, without the limit of slots that a list row has. An empty cost
        // counts as met and leaves the button enabled.
        _buildButton.Interactable = cost.All(item => item.IsMet);
        _lacked.SetActive(!_buildButton.Interactable);
        Show();
    }
}
