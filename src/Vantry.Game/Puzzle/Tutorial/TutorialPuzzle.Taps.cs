/*
 * Handles taps in the tutorial play and the rewards they bring. OnTouched asks the script whether
 * a tapped target counts; if so, HitItem updates the model and the view, and CheckItemDrop draws
 * the rewards. A target that the script refuses has no effect here, not even the sound of a miss.
 */
using static Vantry.Game.LootBox;

namespace Vantry.Game;

public sealed partial class TutorialPuzzle
{
    /// <summary>
    /// Items gives the ordinary rewards of a find, DroppedTreasure decides whether a treasure falls
    /// too, and Treasure what is in it. Prepare creates them once, so the finds of a play share
    /// their stock.
    /// </summary>
    private (LootBox Items, LootBox DroppedTreasure, LootBox Treasure) _drops;

    /// <summary>The stage's own lotteries, which nothing in the tutorial makes kinder.</summary>
    private static (LootBox, LootBox, LootBox) CreateDrops(StageData stage) =>
    (
        new(CreateTableData(stage.drop_item_id, stage.drop_items_rate), TableType.IndividualPermil, StockType.Limited),
        new([new(1, stage.treasure_drop_rate)], TableType.IndividualPermil, StockType.Limited),
        new(CreateTableData(stage.treasure_contents, stage.treasure_contents_weight), TableType.Weight,
            StockType.Unlimited));

    protected override void OnTouched(Vector2 pos, PuzzleItem? target)
    {
        if (target is null)
        {
            // Nothing here costs time: a miss only sounds like one.
            Sounds.PlayIncorrectTap();
        }
        else if (Delegate.OnTouchedItem(target))
        {
            HitItem(target);
            CheckItemDrop(target);
            View.ShowCorrectChoice(pos);
            // The check comes last, so that the rewards of the final find are in the model before
            // the play can end.
            Model.CheckLevelClear();
        }
    }

    private void HitItem(PuzzleItem item)
    {
        // The slot is looked up before RefillTarget gives it its next target.
        var index = Model.GetCurrentTargetItemIndex(item.ItemId);
        item_ids.Add(item.ItemId);
        Model.RefillTarget(index);
        Model.ResetHintTime(item.ItemId);
        ResetHelpTimer();
        Sounds.PlayCorrectItemTap();
        View.UpdateTargetItem(index, Model.GetCurrentTargetItem(index), animation: true);
        View.UpdateTargetBar(Model.PuzzleProgress);
        TakeFoundItem(item, index);
    }

    // Each reward keeps its place in the draw on the screen, even beside a row that is missing.
    private void CheckItemDrop(PuzzleItem found)
    {
        var pos = found.Node.Position;
        var drawn = _drops.Items.Draw();
        foreach (var (index, id) in drawn.Index())
        {
            if (MasterData.Instance.Item.ByID(id) is not { } item)
                continue;

            // Only coins are multiplied. With a factor of 2, a drop of 10 adds 20 to the model at
            // once, while the view gets two drops of 10.
            var copies = item.type == ItemType.Coin ? Model.SupportFactor(SupportType.CoinBonus) : 1;
            Model.AddDroppedItem(item.type, item.item_id, item.count * copies, isTreasure: false);
            for (var copy = 0; copy < copies; copy++)
                View.AddDroppedItem(item.type, item.item_id, item.count, pos, index);
        }

        // An empty draw of the contents gives the id 0, and without an item row no treasure falls.
        // On the screen it takes the place after the rewards: with three drawn at 0 to 2, it gets
        // 3.
        if (_drops.DroppedTreasure.Draw().Count > 0
            && MasterData.Instance.Item.ByID(_drops.Treasure.Draw().FirstOrDefault()) is { } contents)
        {
            Model.AddDroppedItem(contents.type, contents.item_id, contents.count, isTreasure: true);
            View.AddDroppedTreasure(pos, drawn.Count);
        }
    }
}
