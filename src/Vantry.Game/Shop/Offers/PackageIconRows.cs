namespace Vantry.Game;

/// <summary>How a gem package's gems and contents are laid out in one row, or in two of about equal length.</summary>
public static class PackageIconRows
{
    /// <summary>Up to this many icons share one row.</summary>
    public const int SingleRowIcons = 4;

    /// <summary>The "item" rows of a package's contents, in order, leaving out ids that have none.</summary>
    public static List<ItemData> Contents(IEnumerable<int> itemIds) =>
        [.. itemIds.Select(id => MasterData.Instance.Item.ByID(id)).OfType<ItemData>()];

    /// <summary>
    /// The gem icon and then the contents. With more than <see cref="SingleRowIcons"/> in all, the first row takes
    /// half of them, rounded down, and the second the rest; each row shows no more than it has room for.
    /// </summary>
    public static (List<PackageIcon> Top, List<PackageIcon> Bottom) Split(
        IReadOnlyList<ItemData> contents, int gems, int topRoom = int.MaxValue, int bottomRoom = int.MaxValue)
    {
        List<PackageIcon> all = [PackageIcon.Gems(gems), .. contents.Select(PackageIcon.Of)];
        var topCount = all.Count <= SingleRowIcons ? all.Count : all.Count / 2;
        return ([.. all.Take(Math.Min(topCount, topRoom))], [.. all.Skip(topCount).Take(bottomRoom)]);
    }
}
