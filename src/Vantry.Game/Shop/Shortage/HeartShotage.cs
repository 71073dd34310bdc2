using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Tells the player that a stage costs more hearts than are left.</summary>
public sealed class HeartShotage : UIGroupWindow
{
    public static readonly Template<HeartShotage> Template =
        new(() => Overlay<HeartShotage>(_ => Spacer()).GoesBackOnTapBeside());

    public void Open() => Show();
}
