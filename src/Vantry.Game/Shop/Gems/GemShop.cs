using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The shop in which gems are bought through the store.</summary>
public sealed class GemShop : UIGroupWindow
{
    public static readonly Template<GemShop> Template =
        new(() => Overlay<GemShop>(_ => Spacer()).GoesBackOnTapBeside());

    public void Open() => Show();
}
