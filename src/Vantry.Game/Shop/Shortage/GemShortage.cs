using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Tells the player that something costs more gems than are left.</summary>
public sealed class GemShortage : UIGroupWindow
{
    public static readonly Template<GemShortage> Template =
        new(() => Notice<GemShortage>("gem_shortage_title", "Common/gem", Body("gem_shortage_body")));

    public void Open() => Show();
}
