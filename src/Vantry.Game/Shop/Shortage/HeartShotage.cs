using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Tells the player that a stage costs more hearts than are left.</summary>
public sealed class HeartShotage : UIGroupWindow
{
    public static readonly Template<HeartShotage> Template =
        new(() => Notice<HeartShotage>("heart_shortage_title", "Common/heart", Body("heart_shortage_body")));

    public void Open() => Show();
}
