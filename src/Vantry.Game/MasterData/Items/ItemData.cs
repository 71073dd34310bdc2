namespace Vantry.Game;

/// <summary>A reward that drops, shops, packages and supports point to.</summary>
public sealed record ItemData : IDatatableRecord
{
    public static string Name => "item";

    public int id { get; init; }

    public ItemType type { get; init; }

    /// <summary>Which item of the type; 0 for coins, gems and hearts.</summary>
    public int item_id { get; init; }

    public int count { get; init; }
}
