using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>One icon of the gem-package popup, on a disc: the popup tells no counts.</summary>
public sealed class CurrencyPackageItemIcon : Component
{
    /// <summary>For the popup's single row.</summary>
    public static readonly Template<CurrencyPackageItemIcon> Template = new(() => Build(size: 190));

    /// <summary>For the popup's two rows.</summary>
    public static readonly Template<CurrencyPackageItemIcon> SmallTemplate = new(() => Build(size: 150));

    [Authored]
    private ItemIconSprite _icon = null!;

    /// <summary>The icon that shows now.</summary>
    public Image Icon => _icon.Image;

    public void SetItem(ItemType itemType, int itemId) => _icon.Replace(itemType, itemId);

    private static CurrencyPackageItemIcon Build(float size) => Compose<CurrencyPackageItemIcon>(icon =>
        Portrait(icon._icon = ItemIcon(size * 0.7f).CenteredOn(Anchor.Center), size));
}
