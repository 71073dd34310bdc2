/*
 * Lays out a row of the build list: picture, texts, cost, then the button with the shortage text
 * below it. The composition assigns the fields that Fill later writes to, and BuildCost adds the
 * slots for coins and materials.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class BuildFacilityCell
{
    /// <summary>
    /// The presenter also reports this height to the list, so the layout and the scrolling agree.
    /// </summary>
    public const float Height = 236;

    public static readonly Template<BuildFacilityCell> Template = new(() => Compose<BuildFacilityCell>(cell => Card(Row(
            Stack(Icon("Build/plot", 200), cell._icon = PackagedPicture(176, 170)).Size(200, 200),
            Column(
                cell._name = Heading().Aligned(Anchor.Left).FillWidth(),
                cell._desc = Caption().Aligned(Anchor.TopLeft).Height(116).FillWidth()).Gap(4),
            cell.BuildCost(),
            Column(
                cell._cellButton = SmallButton(Tone.Go, Heading("bu_build")).Named("Build").FillWidth(),
                cell._shortageText = Caption().Tinted(Constant.FontColor.AlertRed).Height(76)).Gap(8).Width(250),
            NewBadge().KeepNode(out cell._badge)))
        .Gap(20).Height(Height)));

    private const int MaterialSlots = 3;

    /// <summary>
    /// The width is the sum of its parts: 208 for coins, three slots of 148 and three gaps of 8
    /// make 676.
    /// </summary>
    private RowLayout BuildCost()
    {
        _requiredCoin = BuildFacilityCellRequiredItem.Template.Build().Width(208);
        _requiredMaterial =
            [.. Enumerable.Range(0, MaterialSlots).Select(_ => BuildFacilityCellRequiredItem.Template.Build())];
        return Row([_requiredCoin, .. _requiredMaterial]).Gap(8).Aligned(Anchor.Left).Width(676);
    }
}
