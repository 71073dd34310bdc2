namespace Vantry.Game;

/// <summary>What the town's HUD, ground and observers raise, and <see cref="MapPresenter"/> answers.</summary>
public sealed class MapEvent : BaseEvent
{
    public Action? ToggleUI { get; set; }

    /// <summary>Gets the tapped point of the screen.</summary>
    public Action<Vector2>? OnTouchScreen { get; set; }

    public Action? OnStartScreenDrag { get; set; }

    public Action? OnOpenBuildingWindow { get; set; }

    public Action? OnOpenCharacterWindow { get; set; }

    public Action? OnOpenShopWindow { get; set; }

    public Action? OnOpenInfoindow { get; set; }

    public Action? OnOpenCouponindow { get; set; }

    public Action? OnOpenOptionWindow { get; set; }

    public Action? OnOpenChallengeWindow { get; set; }

    public Action? OnOpenEventWindow { get; set; }

    public Action? OnOpenLottery { get; set; }

    public Action? OnOpenDecoEditWindow { get; set; }

    public Action? OnMapPinchOut { get; set; }

    /// <summary>Raised by the presenter, with the collider of the thing that took a tap.</summary>
    public Action<Collider>? OnMapSomethingClicked { get; set; }
}
