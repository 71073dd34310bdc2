/*
 * Builds a popup that shows the item a stage requires, in the ribbon and again in the body, and
 * that goes back on its close button or a tap beside it.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Tells the player that a stage costs more keys than are left, and where to find them.</summary>
public sealed class SpotKeyShortage : UIGroupWindow
{
    public static readonly Template<SpotKeyShortage> Template = new(() => Popup<SpotKeyShortage>(
        width: 960, popup => Column(
            Ribbon("sd_key_shortage_title", popup._titleIcon = ItemIcon(72)),
            Inset(Stack(popup._bodyIcon = ItemIcon(170))).Padded(72, 20),
            Body("sd_key_shortage_body").MinHeight(110),
            CloseButton().GoesBack())).GoesBackOnTapBeside());

    [Authored]
    private ItemIconSprite _titleIcon = null!;

    [Authored]
    private ItemIconSprite _bodyIcon = null!;

    /// <summary>
    /// Doesn't compare counts itself: the caller has already found too few of the item. The icons
    /// are set before the window opens.
    /// </summary>
    public void Show(StageData stage)
    {
        _titleIcon.ReplaceWithNativeSize(stage.required_item_type, stage.required_item_id);
        _bodyIcon.Replace(stage.required_item_type, stage.required_item_id);
        Show();
    }
}
