using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The shop of boosters, hearts, coins, limited packages and prizes.</summary>
public sealed class Shop : UIGroupWindow
{
    public static readonly Template<Shop> Template = new(() => Notice<Shop>("shop_title", "Common/coin"));

    public ShopType InitialTab { get; private set; }

    public IReadOnlyList<ShopType> DisabledTabs { get; private set; } = [];

    public void Open(ShopType initialTab, params IReadOnlyList<ShopType> disableTabs)
    {
        (InitialTab, DisabledTabs) = (initialTab, disableTabs);
        Show();
    }
}
