namespace Vantry.Game;

/// <summary>One row of the item list: an item and how many of it the player held when the tab was first opened.</summary>
public readonly record struct ItemListCellData(ItemType ItemType, int ItemId, int ItemCount)
{
    public ItemListCellData(BoosterData row, int count)
        : this(ItemType.Booster, row.id, count)
    {
    }

    public ItemListCellData(BuildingMaterialData row, int count)
        : this(ItemType.BuildingMaterial, row.id, count)
    {
    }

    public ItemListCellData(SpotKeyData row, int count)
        : this(ItemType.SpotKey, row.id, count)
    {
    }

    public ItemListCellData(PresentData row, int count)
        : this(ItemType.Present, row.id, count)
    {
    }

    public ItemListCellData(CouponData row, int count)
        : this(ItemType.Coupon, row.id, count)
    {
    }
}
