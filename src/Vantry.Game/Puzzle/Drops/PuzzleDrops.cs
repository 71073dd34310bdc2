/*
 * Sets up a play's lotteries from the stage, the limited event and the active support, then draws
 * from them at each find. The boxes with limited stock remember what has come out, so one instance
 * has to serve the whole play. CheckItemDrop draws ordinary items, then the treasure, then a
 * support's gift, and records them all in the model.
 */
using static Vantry.Game.LootBox;

namespace Vantry.Game;

/// <summary>The lotteries of one play. Each reward, the treasure too, comes out once at most.</summary>
public sealed class PuzzleDrops
{
    /// <summary>
    /// A rate in permil that makes a draw sure.
    /// </summary>
    private const int Certain = 1000;
    private const float StartDashFactor = 2;

    private readonly PuzzleModel _model;
    private readonly LootBox _dropItemLootBox;
    private readonly LootBox _droppedTreasureLootBox;
    private readonly LootBox _treasureLootBox;
    private LootBox? _extraItemDrop;

    /// <param name="eventId">The limited event whose drops join the stage's; 0 for none.</param>
    public PuzzleDrops(PuzzleModel model, int eventId)
    {
        _model = model;
        var stage = model.Stage;
        var rows = CreateTableData(stage.drop_item_id, stage.drop_items_rate);
        // Done before the event's rows join, so the bonus does not raise those.
        if (model.SupportData is { type: SupportType.DropItemRateBonus } rateBonus)
            RaiseRates(rows, rateBonus);
        if (MasterData.Instance.LimitedEvent.ByID(eventId) is { } limitedEvent)
        {
            var rate = limitedEvent.type == LimitedEventType.Spot ? stage.eventitem_drop_rate : stage.ticket_drop_rate;
            rows.AddRange(limitedEvent.drop_ids.Select(id => new TableData(id, rate)));
        }

        var treasureRate = model.IsSupportActive(SupportType.TreasureHunter) ? Certain : stage.treasure_drop_rate;
        var contents = CreateTableData(stage.treasure_contents, stage.treasure_contents_weight);
        _dropItemLootBox = new(rows, TableType.IndividualPermil, StockType.Limited);
        // The id 1 is only a marker, as just the count of the draw is read. This box decides
        // whether the treasure drops, and its limited stock keeps that to once, though the
        // contents box below is unlimited.
        _droppedTreasureLootBox = new([new(1, treasureRate)], TableType.IndividualPermil, StockType.Limited);
        _treasureLootBox = new(contents, TableType.Weight, StockType.Unlimited);
        if (model.SupportData is { type: SupportType.DropItem } gift)
        {
            // Equal weights give each target the same chance.
            var gifts = gift.target.Select(id => new TableData(id, 1));
            _extraItemDrop = new([.. gifts], TableType.Weight, StockType.Limited);
        }
    }

    /// <summary>Draws what one find drops, in the order it is shown, and enters it in the play's record.</summary>
    public List<PuzzleDrop> CheckItemDrop()
    {
        // Applies to the item draw and to whether the treasure drops, but not to what the treasure
        // holds or to the gift.
        var factor = _model.IsStartDashBonus ? StartDashFactor : 1;
        var coinCopies = _model.SupportFactor(SupportType.CoinBonus);
        // Tickets for what is already unlocked are removed after the draw. Copies multiplies coins
        // only: 50 coins with a factor of 2 stay an item of 50 in the returned drop, but are
        // recorded as 100.
        var drops = _dropItemLootBox.Draw(factor).Select(FindItem).NotNull()
            .Where(item => !IsUselessTicket(item))
            .Select(item => new PuzzleDrop(item, Copies: item.type == ItemType.Coin ? coinCopies : 1))
            .ToList();

        if (_droppedTreasureLootBox.Draw(factor).Count > 0 && DrawOne(_treasureLootBox) is { } treasure)
            drops.Add(new PuzzleDrop(treasure, IsTreasure: true));

        // The box is dropped once it has given an item, so the gift comes with the first find that
        // yields one.
        if (_extraItemDrop is not null && DrawOne(_extraItemDrop) is { } extra)
        {
            drops.Add(new PuzzleDrop(extra));
            _extraItemDrop = null;
        }

        foreach (var (item, isTreasure, copies) in drops)
            _model.AddDroppedItem(item.type, item.item_id, item.count * copies, isTreasure);
        return drops;
    }

    private static ItemData? FindItem(int id) => MasterData.Instance.Item.ByID(id);

    /// <summary>
    /// An empty draw gives id 0, which becomes null unless the item table has such an entry.
    /// </summary>
    private static ItemData? DrawOne(LootBox box) => FindItem(box.Draw().FirstOrDefault());

    private static bool IsUselessTicket(ItemData item) =>
        item.type == ItemType.DecoTicket && UserData.Instance.DecoData.UnlockedByTicket(item.item_id);

    /// <summary>Each target favours every row of its item type, or joins the table if there is none.</summary>
    private static void RaiseRates(List<TableData> rows, ResidentSupportData support)
    {
        // With a support value of 100, rows of the target's type at 200 and 50 become 300 and 150.
        // With no such row, the target itself joins at 100. Two targets of one type raise its rows
        // twice.
        foreach (var target in support.target.Select(FindItem).NotNull())
        {
            // Collected into a list first, because the loop below writes to rows, which must not
            // change while it is being enumerated.
            var alike = rows.Index().Where(row => FindItem(row.Item.DataId)?.type == target.type).ToList();
            foreach (var (index, row) in alike)
                rows[index] = row with { Value = row.Value + support.value };
            if (alike.Count == 0)
                rows.Add(new TableData(target.id, support.value));
        }
    }
}
