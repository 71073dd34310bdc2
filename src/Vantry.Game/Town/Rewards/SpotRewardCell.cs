/*
 * Shows one reward's icon and opens a popup about the item while the cell is held. UpdateIcon
 * stores the item and draws it, and a press reads the stored type and id, so UpdateIcon has to
 * come first. Release and cancel both end in HideInfo.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>One reward on its frame, which describes itself for as long as it is pressed.</summary>
public sealed class SpotRewardCell : Component, IPressHandler
{
    /// <summary>The cell's width and height.</summary>
    public const float Side = RewardFrame.Side;

    public static readonly Template<SpotRewardCell> Template = new(() => Compose<SpotRewardCell>(cell =>
        Stack(cell._frame = RewardFrame.Template.Build()).Size(Side, Side).Solid()));

    [Authored]
    private RewardFrame _frame = null!;

    private ItemInfoPopup? _itemInfoPopup;

    public ItemType ItemType { get; private set; }

    public int ItemId { get; private set; }

    public void UpdateIcon(ItemType itemType, int itemId)
    {
        (ItemType, ItemId) = (itemType, itemId);
        _frame.Show(itemType, itemId);
    }

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        // A second pointer going down would otherwise open another popup and lose the reference to
        // the first.
        if (_itemInfoPopup is not null)
            return;

        _itemInfoPopup = ItemInfoPopup.Template.Instantiate(Node);
        _itemInfoPopup.Show(ItemType, ItemId);
    }

    void IPressHandler.OnPointerUp(PointerEvent e) => HideInfo();

    void IPressHandler.OnPointerCancel(PointerEvent e) => HideInfo();

    private void HideInfo()
    {
        _itemInfoPopup?.Hide(destroyOnFinished: true);
        // Cleared at once, so the next press can open a fresh popup.
        _itemInfoPopup = null;
    }
}
