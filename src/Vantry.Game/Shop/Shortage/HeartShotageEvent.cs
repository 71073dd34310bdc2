namespace Vantry.Game;

/// <summary>What the heart-shortage popup's buttons ask for.</summary>
public sealed class HeartShotageEvent : BaseEvent
{
    public Action? OnOpenShop { get; set; }
}
