#pragma warning disable CA1822, CS0649, CS0414, IDE0052, IDE0044, IDE0051
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A bought item, with its count; it may first show as a closed coupon bag that opens on it.</summary>
public sealed class ItemPackageItemIcon : Component
{
    public static readonly Template<ItemPackageItemIcon> Template =
        new(() => Compose<ItemPackageItemIcon>(_ => Stack(Icon("Common/empty", 100)).Size(160, 160)));

    public void SetItem(ItemType itemType, int itemId, int itemCount)
    {
    }

    public void SetIsTreasure(bool isTreasure, int couponId)
    {
    }
}
