namespace Vantry.Game;

public sealed class GemShopEvent : BaseEvent
{
    /// <summary>Raised by the offerwall button.</summary>
    public Action? OnOpenOfferwall { get; set; }
}
