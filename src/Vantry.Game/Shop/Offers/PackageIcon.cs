namespace Vantry.Game;

/// <summary>One icon of a gem package's rows: an item and its count.</summary>
public readonly record struct PackageIcon(ItemType Type, int Id, int Count)
{
    /// <summary>The package's own gems, which head its first row.</summary>
    public static PackageIcon Gems(int count) => new(ItemType.Gem, 0, count);

    public static PackageIcon Of(ItemData row) => new(row.type, row.item_id, row.count);
}
