namespace Vantry.Game;

/// <summary>One prize, what it is and what it costs.</summary>
public sealed class PrizeShopCellData(PrizeShopData data, ItemData prize)
{
    /// <summary>The id of the <see cref="PrizeShopData"/> row.</summary>
    public int Id { get; } = data.id;

    public ItemType PrizeItemType { get; } = prize.type;

    public int PrizeItemId { get; } = prize.item_id;

    public int PrizeItemCount { get; } = prize.count;

    /// <summary>With the next two, the price.</summary>
    public ItemType ItemType { get; } = data.item_type;

    public int ItemId { get; } = data.item_id;

    public int ItemCount { get; } = data.item_count;

    /// <summary>Unix seconds, excluded.</summary>
    public int ClosedAt { get; } = data.closed_at;
}
