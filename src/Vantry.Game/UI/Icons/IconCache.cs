/*
 * Turns an item type and id into a sprite name and finds that sprite in the item icon package. The
 * getters pass through Lookup, which answers with the empty sprite until the package is loaded,
 * and the Replace methods hand what a getter found to the inherited Show together with the target
 * image. Decoration coupons are the exception, as their pictures come from the decoration cache.
 */
namespace Vantry.Game;

/// <summary>
/// The icons of items. Until its package is loaded every icon is <see cref="SpriteCache.Empty"/>; from then on one that
/// is missing is null, and replacing with it returns false and leaves the image alone.
/// </summary>
public sealed class IconCache() : SpriteCache(AssetBundleName.ItemIcon, "Icon")
{
    /// <summary>
    /// Goes straight to the search without asking whether the package is loaded; the other getters
    /// make that check through Lookup first.
    /// </summary>
    public Sprite? GetItemIconSprite(string spriteName) => FindSprite(spriteName);

    /// <summary>
    /// Coins, gems, hearts and costumes have one picture each, so their id is ignored; a booster
    /// with id 3 gets a name made from its prefix and 3. A decoration coupon falls through to the
    /// empty sprite until this cache's own package is loaded. Types without a case get the empty
    /// sprite even after loading, not null, so replacing with it is not reported as a missing icon.
    /// </summary>
    public Sprite? GetItemIconSprite(ItemType itemType, int itemId) => itemType switch
    {
        ItemType.Coin => Lookup("coin_icon"),
        ItemType.Gem => Lookup("gem_icon"),
        ItemType.Heart => Lookup("heart_icon"),
        ItemType.Booster => Lookup(Numbered("booster_icon_", itemId)),
        ItemType.BuildingMaterial => Lookup(Numbered("material_icon_", itemId)),
        ItemType.SpotKey => Lookup(Numbered("spot_key_icon_", itemId)),
        ItemType.Present => Lookup(Numbered("present_icon_", itemId)),
        ItemType.DecoTicket => Lookup(Numbered("deco_ticket_", itemId)),
        ItemType.Coupon => Lookup(Numbered("coupon_", itemId)),
        ItemType.DecoCoupon when IsAssetBundleLoaded => CacheManager.DecoIconCache.GetDecoIconSprite(itemId),
        ItemType.Costume => Lookup("costume_icon"),
        ItemType.UserIcon => Lookup(Numbered("user_icon_", itemId)),
        _ => Empty,
    };

    /// <summary>The icon of an item that lies or flies about, which differs for coins only.</summary>
    public Sprite? GetDroppedItemIconSprite(ItemType itemType, int itemId) =>
        itemType == ItemType.Coin ? Lookup("coin_drop_icon") : GetItemIconSprite(itemType, itemId);

    public Sprite? GetTreasureIconSprite() => Lookup("treasure_icon");

    /// <summary>
    /// The coupon's id picks the bag's picture, under a different prefix from the coupon's own
    /// icon, so one id can have both.
    /// </summary>
    public Sprite? GetCouponBagIconSprite(int couponId) => Lookup(Numbered("couponbag_", couponId));

    public Sprite? GetItemPackageIconSprite(int couponId) => Lookup(Numbered("itemset_", couponId));

    public bool ReplaceItemIcon(ItemType itemType, int itemId, Image dst) =>
        Show(GetItemIconSprite(itemType, itemId), dst);

    public bool ReplaceDroppedItemIcon(ItemType itemType, int itemId, Image dst) =>
        Show(GetDroppedItemIconSprite(itemType, itemId), dst);

    public bool ReplaceItemPackageIcon(int couponId, Image dst) => Show(GetItemPackageIconSprite(couponId), dst);

    public bool ReplaceCouponBagIcon(int couponId, Image dst) => Show(GetCouponBagIconSprite(couponId), dst);

    /// <summary>
    /// Takes the same sprite as ReplaceItemIcon, but passes the size on to Show as well.
    /// </summary>
    public bool ReplaceItemIconWithPreferredSize(ItemType itemType, int itemId, Image dst, Vector2 preferredSize) =>
        Show(GetItemIconSprite(itemType, itemId), dst, preferredSize);

    public bool ReplaceDroppedItemIconWithPreferredSize(
        ItemType itemType, int itemId, Image dst, Vector2 preferredSize) =>
        Show(GetDroppedItemIconSprite(itemType, itemId), dst, preferredSize);

    public bool ReplaceCouponBagIconWithPreferredSize(int couponId, Image dst, Vector2 preferredSize) =>
        Show(GetCouponBagIconSprite(couponId), dst, preferredSize);

    /// <summary>
    /// The gate that keeps the two outcomes apart: empty means not loaded yet, while null means
    /// loaded but not found.
    /// </summary>
    private Sprite? Lookup(string spriteName) => IsAssetBundleLoaded ? GetItemIconSprite(spriteName) : Empty;
}
