namespace Vantry.Game;

/// <summary>What the gem-shortage popup's buttons ask for.</summary>
public sealed class GemShortageEvent : BaseEvent
{
    public Action? OnOpenGemShop { get; set; }
}
