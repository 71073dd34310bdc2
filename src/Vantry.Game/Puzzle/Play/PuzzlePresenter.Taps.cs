/*
 * Settles a tap during a play: a hit refills the slot, takes the object away, hands out drops and
 * checks for the win, while a miss is counted as a mistake. UpdateTargetItem gathers the objects
 * it puts in the slots in _shownItemIds, which the base class reads on a win to unlock their
 * hints.
 */
namespace Vantry.Game;

public sealed partial class PuzzlePresenter
{
    protected override IEnumerable<int> HintItemsToUnlock => _shownItemIds;

    protected override void OnTouched(Vector2 pos, PuzzleItem? target)
    {
        if (target is not null)
        {
            View.ShowCorrectChoice(pos);
            HitItem(target);
            CheckItemDrop(target);
            // Comes after the refill, because a win makes the base class read HintItemsToUnlock,
            // and the refilled slot must be recorded by then.
            Model.CheckLevelClear();
        }
        else if (Model.AddMistake())
        {
            Sounds.PlayTimePenalty();
        }
        else
        {
            Sounds.PlayIncorrectTap();
        }
    }

    private void OnPenalty(int milliSec) =>
        View.ShowPenalty(LastTouchedScreenPos, milliSec / PuzzleModel.MilliSecPerSecond);

    private void HitItem(PuzzleItem item)
    {
        // The index is read first: RefillTarget changes the slot, and the found id may no longer
        // be there afterwards.
        var index = Model.GetCurrentTargetItemIndex(item.ItemId);
        Model.RefillTarget(index);
        Model.ResetHintTime(item.ItemId);
        Sounds.PlayCorrectItemTap();
        UpdateTargetItem(index, animation: true);
        View.UpdateTargetBar(Model.PuzzleProgress);
        TakeFoundItem(item, index);
    }

    private void CheckItemDrop(PuzzleItem found)
    {
        foreach (var (index, (item, isTreasure, copies)) in _drops.CheckItemDrop().Index())
        {
            if (isTreasure)
            {
                View.AddDroppedTreasure(found.Node.Position, index);
                Sounds.PlayDropTreasure();
                continue;
            }

            for (var copy = 0; copy < copies; copy++)
                View.AddDroppedItem(item.type, item.item_id, item.count, found.Node.Position, index);
        }
    }

    private void UpdateTargetItem(int index, bool animation)
    {
        var itemId = Model.GetCurrentTargetItem(index);
        if (itemId != PuzzleModel.NoTarget)
            _shownItemIds.Add(itemId);

        if (Model.Mode == PuzzleMode.Silhouette)
            View.UpdateTargetItemImage(index, FindItem(itemId)?.GetSprite(), animation, itemId);
        else
            View.UpdateTargetItem(index, itemId, animation);
    }
}
