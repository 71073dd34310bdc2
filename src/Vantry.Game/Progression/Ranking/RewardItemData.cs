namespace Vantry.Game;

/// <summary>One item of a ranking reward.</summary>
public sealed class RewardItemData
{
    public RewardItemData(IReadOnlyDictionary<string, object?> row)
    {
        item_type_id = (ItemType)row.Int("item_type_id");
        item_extra_type_id = row.Int("item_extra_type_id");
        item_amount = row.Int("item_amount");
    }

    public ItemType item_type_id { get; }

    /// <summary>The item's id within its type.</summary>
    public int item_extra_type_id { get; }

    public int item_amount { get; }
}
