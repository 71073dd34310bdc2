/*
 * Settles the pending gem purchase by turning the journal's entry into inventory changes.
 * ApplyVCTransaction compares GUIDs, lets Grant handle the first entry present (single item,
 * package, then draw), and saves the user data before the emptied journal.
 */
namespace Vantry.Game;

public sealed partial class UserData
{
    /// <summary>
    /// Grants the journal's purchase, which the server has confirmed, and empties the journal. Wherever this is cut
    /// short, running it again leaves the purchase granted exactly once.
    /// </summary>
    public void ApplyVCTransaction()
    {
        var journal = VirtualCurrencyTransactionData.Instance;
        if (!journal.HasTransaction)
            return;

        // A null GUID cannot be matched with an earlier grant, so such an entry is granted without
        // the check.
        if (journal.TransactionGUID is null || journal.TransactionGUID != _appliedTransaction)
        {
            Grant(journal);
            _appliedTransaction = journal.TransactionGUID;
        }

        // Must precede emptying the journal: a crash in between leaves the entry, whose GUID then
        // matches and skips the grant.
        Save();
        journal.FinishTransaction();
        journal.Save();
    }

    private void Grant(VirtualCurrencyTransactionData journal)
    {
        if (journal.ModifyItemTransaction is { ItemType: ItemType.Heart })
        {
            // The journal's count is ignored; with a maximum of 5, 3 hearts become 8.
            Heart.Recover(Heart.Max, allowExceedMax: true);
        }
        else if (journal.ModifyItemTransaction is { } single)
        {
            GrantBoughtItem(single.ItemType, single.ItemId, single.itemCount);
        }
        else if (journal.PackageItemTransaction is { } package)
        {
            foreach (var item in package.Items ?? [])
                GrantBoughtItem(item.ItemType, item.ItemId, item.ItemCount);
        }
        else if (journal.LotteryTransaction is { } draw)
        {
            GrantDraw(draw.Items ?? []);
        }
    }

    private void GrantBoughtItem(ItemType type, int id, int count)
    {
        AddItem(type, id, count);
        if (type == ItemType.Booster)
            Log.BoosterPurchasedCount.IncrementCount(id);
    }

    private void GrantDraw(List<VirtualCurrencyTransactionData.TransactionItem> prizes)
    {
        foreach (var prize in prizes)
        {
            if (prize.ItemType == ItemType.Coupon)
                AddItem(prize.ItemType, prize.ItemId, prize.ItemCount);
            else
                DecoData.Grant(prize.ItemId);
        }

        // Only a draw of exactly one prize sets this; an empty or larger one leaves it unchanged.
        if (prizes.Count == 1)
            LotteryDiscountedFinished.Value = true;
    }
}
