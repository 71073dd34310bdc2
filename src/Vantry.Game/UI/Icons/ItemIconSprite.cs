namespace Vantry.Game;

/// <summary>Shows an item's icon in the image on its node.</summary>
public sealed class ItemIconSprite : Component
{
    public Image Image => field ??= Get<Image>();

    /// <summary>The box that icons are fitted into; at first the size of the image in its template.</summary>
    public Vector2 PreferredSize
    {
        // Also right for an icon that is set while it is hidden, and so not yet created.
        get => field == Vector2.Zero ? field = this.RectNode.Size : field;
        set;
    }

    public void Replace(ItemType itemType, int itemId) =>
        CacheManager.IconCache.ReplaceItemIconWithPreferredSize(itemType, itemId, Image, PreferredSize);

    public void ReplaceWithNativeSize(ItemType itemType, int itemId) =>
        CacheManager.IconCache.ReplaceItemIcon(itemType, itemId, Image);

    public void ReplaceDroppedItem(ItemType itemType, int itemId) =>
        CacheManager.IconCache.ReplaceDroppedItemIconWithPreferredSize(itemType, itemId, Image, PreferredSize);

    protected override void OnCreate() => _ = PreferredSize;
}
