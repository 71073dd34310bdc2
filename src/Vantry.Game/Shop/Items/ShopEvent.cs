namespace Vantry.Game;

/// <summary>What the shop's widgets ask for.</summary>
public sealed class ShopEvent : BaseEvent
{
    /// <summary>The heart tab's refill button.</summary>
    public Action? OnRecoverHeart { get; set; }

    public Action<ShopType>? OnChangeTab { get; set; }
}
