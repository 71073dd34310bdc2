namespace Vantry.Game;

/// <summary>A prize that is exchanged for items.</summary>
public sealed record PrizeShopData : IDatatableRecord
{
    public static string Name => "prize_shop";

    public int id { get; init; }

    public int prize_id { get; init; }

    /// <summary>The id of the <see cref="ItemData"/> row that the player gets.</summary>
    public int prize_item_id { get; init; }

    /// <summary>With the next two, the price.</summary>
    public ItemType item_type { get; init; }

    public int item_id { get; init; }

    public int item_count { get; init; }

    public int order { get; init; }

    /// <summary>Unix seconds, included.</summary>
    public int opened_at { get; init; }

    /// <summary>Unix seconds, excluded.</summary>
    public int closed_at { get; init; }
}
