using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The shop in which gems are bought through the store.</summary>
public sealed class GemShop : UIGroupWindow
{
    public static readonly Template<GemShop> Template =
        new(() => Notice<GemShop>("gem_shop_title", "Common/gem"));

    public void Open() => Show();
}
