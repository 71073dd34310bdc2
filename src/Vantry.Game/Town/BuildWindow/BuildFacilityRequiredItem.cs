/*
 * Shows an icon and a count in either line of the confirmation. The number may be a price or what
 * the player holds, so the caller also says whether it is enough.
 */
using static System.FormattableString;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>An icon with a count, in the confirmation of a build.</summary>
public sealed class BuildFacilityRequiredItem : Component
{
    public static readonly Template<BuildFacilityRequiredItem> Template = new(() =>
        Compose<BuildFacilityRequiredItem>(item => Row(
                item._requiredItemIcon = ItemIcon(68),
                item._requiredItemCount = Heading().Aligned(Anchor.Left).FillWidth())
            .Gap(8).Width(224)));

    [Authored]
    private ItemIconSprite _requiredItemIcon = null!;

    [Authored]
    private Label _requiredItemCount = null!;

    /// <summary>
    /// Cannot judge a shortage by itself, as it gets one count only; hasEnough picks the colour.
    /// </summary>
    public void UpdateItem(ItemType itemType, int itemId, int itemCount, bool hasEnough)
    {
        _requiredItemIcon.Replace(itemType, itemId);
        _requiredItemCount.Text = Invariant($"{itemCount}");
        _requiredItemCount.Color = hasEnough ? Theme.Ink : Constant.FontColor.AlertRed;
    }
}
