/*
 * Fills the row of target slots and the target bar. Both slot updates hand UpdateSlot an action
 * that shows a name or a sprite, and UpdateSlot runs it at once or after the found object's
 * flight. It also decides whether the slot offers its hint button, which HintBtnUsed withdraws
 * from the whole row.
 */
namespace Vantry.Game;

public sealed partial class PuzzleView
{
    public void InitializeTargetBar(int totalTargets) => _targetBar.Initialize(totalTargets);

    public void UpdateTargetBar(float rate) => _targetBar.Advance(rate);

    /// <param name="animation">Whether the slot first waits for the object that was found.</param>
    public void UpdateTargetItem(int index, int itemId, bool animation)
    {
        var slot = _targetItems[index];
        var text = itemId == PuzzleModel.NoTarget ? "" : LocalizeUtil.GetPuzzleItemName(itemId);
        UpdateSlot(slot, itemId, animation, () => slot.Text = text);
    }

    /// <inheritdoc cref="UpdateTargetItem"/>
    public void UpdateTargetItemImage(int index, Sprite? itemSprite, bool animation, int itemId)
    {
        var slot = _targetItems[index];
        UpdateSlot(slot, itemId, animation, () => slot.Image = itemSprite);
    }

    public void HintBtnUsed()
    {
        IsHintBtnUsed = true;
        foreach (var slot in _targetItems)
            slot.HintButton.Node.SetActive(false);
    }

    private void UpdateSlot(PuzzleTargetItemInfo slot, int itemId, bool animation, Action showTarget)
    {
        var ownsHint = UserData.Instance.UserHintItem.GetHintItem(itemId, isIconId: true)
            is { Unlocked: true, UnlockedHint: true };
        if (animation)
            slot.Replace(DropItemMoveTime, Show);
        else
            Show();

        void Show()
        {
            showTarget();
            // IsHintBtnUsed is read when the slot changes, not when the update was asked for, so a
            // hint pressed during the 0.9-second flight brings no button back.
            slot.OfferHint(ownsHint && !IsHintBtnUsed ? itemId : PuzzleModel.NoTarget);
        }
    }
}
