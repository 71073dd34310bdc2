namespace Vantry.Game;

/// <summary>What the player owns, by tab. Each list is made when it is first asked for, and then stays as it is.</summary>
public sealed class ItemListModel
{
    private static MasterData Master => MasterData.Instance;

    private static UserItemData Items => UserData.Instance.ItemData;

    /// <summary>Every booster, also those the player has none of.</summary>
    public IReadOnlyList<ItemListCellData> Boosts => field ??=
        [.. Master.Booster.Array.Select(row => new ItemListCellData(row, Items.Booster.GetCount(row.id)))];

    public IReadOnlyList<ItemListCellData> Materials => field ??=
    [
        .. Master.BuildingMaterial.Array.Select(row =>
            new ItemListCellData(row, Items.BuildingMaterial.GetCount(row.id))),
    ];

    /// <summary>The presents of the residents who have moved in, whether or not the player has any.</summary>
    public IReadOnlyList<ItemListCellData> Presents => field ??=
    [
        .. Master.Present.Array.Where(IsOfMetResident)
            .Select(row => new ItemListCellData(row, Items.Present.GetCount(row.id))),
    ];

    public IReadOnlyList<ItemListCellData> Coupons => field ??=
        [.. Master.Coupon.Array.Select(row => new ItemListCellData(row, Items.Coupon.GetCount(row.id)))];

    /// <returns>None for a value that is no tab.</returns>
    public IReadOnlyList<ItemListCellData> GetData(ItemListType type) => type switch
    {
        ItemListType.Booster => Boosts,
        ItemListType.Material => Materials,
        ItemListType.Present => Presents,
        ItemListType.Coupon => Coupons,
        _ => [],
    };

    public int GetDataCount(ItemListType type) => GetData(type).Count;

    // A present belongs to the first resident that brings it.
    private static bool IsOfMetResident(PresentData present) =>
        Master.Resident.Array.FirstOrDefault(resident => resident.present_id == present.id) is { } owner
        && UserData.Instance.Resident.Exist(owner.id);
}
