/*
 * Books the items of a win into the user's data. Apply splits them by type: presents go to
 * residents, tickets to decorations, and the rest to the queue of dropped items. CopyBeforeApply
 * has to run before Apply, as it clones the resident and the decorations while they still show
 * their old progress.
 */
namespace Vantry.Game;

// Presents and tickets take effect at once. All else waits in the save until the town hands it over.
public sealed partial class ResultModel
{
    private static ResidentData? ResidentOf(PuzzleResultData.Item present) =>
        Master.Resident.Array.FirstOrDefault(row => row.present_id == present.ItemId);

    /// <summary>The state of the decoration that a ticket is for, unless that needs no more tickets.</summary>
    private static ObscuredDecoData? LockedDecoOf(PuzzleResultData.Item ticket) =>
        Master.Deco.Array.FirstOrDefault(row => row.required_ticket_id == ticket.ItemId) is { } row
        && User.DecoData.GetDeco(row.id) is { Unlocked: false } deco
            ? deco
            : null;

    private static void Queue(ItemType type, int itemId, int count)
    {
        // Presents that were all used arrive here as zero and leave no entry.
        if (count > 0)
            User.DroppedItem.AddItem(type, itemId, count);
    }

    private static void Apply(IReadOnlyList<PuzzleResultData.Item> items)
    {
        ApplyDroppedItemToUserData(items);
        ApplyPresentToResident(items);
        ApplyDecoTicket(items);
    }

    private static void ApplyDroppedItemToUserData(IReadOnlyList<PuzzleResultData.Item> items)
    {
        foreach (var item in items.Where(item => item.Type is not (ItemType.Present or ItemType.DecoTicket)))
            Queue(item.Type, item.ItemId, item.Count);
    }

    private static void ApplyPresentToResident(IReadOnlyList<PuzzleResultData.Item> items)
    {
        foreach (var present in items.Where(item => item.Type == ItemType.Present))
        {
            if (ResidentOf(present) is not { } row)
                continue;

            // If 5 are given and the resident uses 3, the other 2 are queued. If the player does
            // not have the resident yet, all 5 are.
            var used = User.Resident.GetResident(row.id)?.PassPresent(present.Count) ?? 0;
            Queue(ItemType.Present, present.ItemId, present.Count - used);
        }
    }

    private static void ApplyDecoTicket(IReadOnlyList<PuzzleResultData.Item> items)
    {
        foreach (var ticket in items.Where(item => item.Type == ItemType.DecoTicket))
        {
            // A ticket without a locked decoration is passed over and not queued.
            if (LockedDecoOf(ticket) is not { } deco)
                continue;

            deco.AddProgress(ticket.Count);
            // LockedDecoOf returned it locked, so being unlocked here means that these tickets
            // completed it.
            if (deco.Unlocked)
                User.DecoData.SetIsNewDeco(deco.DecoId, true);
        }
    }

    private void CopyBeforeApply()
    {
        var items = ResultData.DroppedItems.Concat(IsTreasureOpened ? ResultData.DroppedTreasures : []).ToList();
        // Once set, the copy outlasts further calls. It holds the first resident found among the
        // presents.
        ResidentBeforePresent ??= items.Where(item => item.Type == ItemType.Present).Select(ResidentOf).NotNull()
            .Select(row => User.Resident.GetResident(row.id)).NotNull().FirstOrDefault()?.Clone();

        foreach (var deco in items.Where(item => item.Type == ItemType.DecoTicket).Select(LockedDecoOf).NotNull())
        {
            // Keeping the first copy preserves the earliest progress when this runs again with the
            // treasures opened.
            if (!_copyDecoBeforeProgress.Exists(copy => copy.DecoId == deco.DecoId))
                _copyDecoBeforeProgress.Add(deco.Clone());
        }
    }
}
