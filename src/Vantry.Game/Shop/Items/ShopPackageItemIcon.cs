#pragma warning disable CA1822, CS0649, CS0414, IDE0052, IDE0044, IDE0051
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>One item of a package's contents, with its count; "?" stands for a count still to be drawn.</summary>
public sealed class ShopPackageItemIcon : Component
{
    public static readonly Template<ShopPackageItemIcon> Template =
        new(() => Compose<ShopPackageItemIcon>(_ => Stack(Icon("Common/empty", 100)).Size(120, 120)));

    public void SetItem(ItemType itemType, int itemId, int itemCount)
    {
    }
}
