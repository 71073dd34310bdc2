using System.Globalization;

namespace Vantry.Game;

/// <summary>
/// The rows of the collection's two long lists. Each is made when it is first read and then kept, since the lists ask
/// for rows every time that they lay out.
/// </summary>
public sealed class CollectionModel
{
    /// <summary>The most entries in a row.</summary>
    public const int RowLength = 4;

    public IReadOnlyList<DecoCellData> Decos => field ??= GenerateDecoData();

    public IReadOnlyList<HintItemCellData> HintItems => field ??= GenerateHintItemData();

    /// <summary>Headers included.</summary>
    public int GetDecoCount() => Decos.Count;

    public int GetHintCount() => HintItems.Count;

    /// <summary>The running decoration event's decorations under their own header, then all of them.</summary>
    /// <remarks>A decoration of the event is therefore listed twice.</remarks>
    public static List<DecoCellData> GenerateDecoData()
    {
        var master = MasterData.Instance;
        List<DecoData> decos = [.. master.Deco.Array.OrderBy(deco => deco.list_order)];
        List<DecoCellData> rows = [];

        if (LimitedEventUtil.GetCurrentEvent() is { type: LimitedEventType.Deco } running)
        {
            // A drop that no decoration takes as its ticket is left out.
            List<int> dropped =
            [
                .. running.drop_ids
                    .Select(master.Item.ByID)
                    .NotNull()
                    .Select(item => decos.FirstOrDefault(deco => deco.required_ticket_id == item.item_id))
                    .NotNull()
                    .Select(deco => deco.id),
            ];
            if (dropped.Count > 0)
            {
                var closing = DateUtil.DateFromUnixTime(running.closed_at)
                    .ToString("M/d", CultureInfo.InvariantCulture);
                rows.Add(new DecoCellData(LocalizedString.ReplaceWithKey("deco_get_event", "day", closing)));
                rows.AddRange(dropped.Chunk(RowLength).Select(ids => new DecoCellData(ids)));
            }
        }

        rows.Add(new DecoCellData(LocalizedString.Get("deco_all")));
        rows.AddRange(decos.Chunk(RowLength).Select(chunk => new DecoCellData(chunk.Select(deco => deco.id))));
        return rows;
    }

    public static List<HintItemCellData> GenerateHintItemData() =>
    [
        .. MasterData.Instance.HintItem.Array
            .OrderBy(item => item.id)
            .Chunk(RowLength)
            .Select(items => new HintItemCellData(items)),
    ];
}
