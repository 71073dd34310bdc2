#pragma warning disable CA1822, CS0649, CS0414, IDE0052, IDE0044, IDE0051
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Shows how many of the player's gems were bought and how many were given.</summary>
public sealed class GemBreakdown : UIGroupWindow
{
    public static readonly Template<GemBreakdown> Template =
        new(() => Notice<GemBreakdown>("gem_shop_title", "Common/gem"));

    public void Open() => Show();
}
