namespace Vantry.ContentBuilder;

internal static class ItemMatching
{
    /// <summary>Whether an "item" row is some amount of one thing.</summary>
    public static bool Is(this ItemData item, ItemType type, int id) => item.type == type && item.item_id == id;
}
