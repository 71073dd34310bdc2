using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Tells the player that something costs more gems than are left.</summary>
public sealed class GemShortage : UIGroupWindow
{
    public static readonly Template<GemShortage> Template =
        new(() => Overlay<GemShortage>(_ => Spacer()).GoesBackOnTapBeside());

    public void Open() => Show();
}
