/*
 * Carries one row of the shop table, pairing what is sold (item_type, item_id, item_count) with
 * its gem price.
 */
namespace Vantry.Game;

/// <summary>A pack of boosters or coins.</summary>
public sealed record ShopData : IDatatableRecord
{
    public static string Name => "shop";

    public int id { get; init; }

    public ItemType item_type { get; init; }

    public int item_id { get; init; }

    public int item_count { get; init; }

    /// <summary>Gems.</summary>
    public int price { get; init; }
}
