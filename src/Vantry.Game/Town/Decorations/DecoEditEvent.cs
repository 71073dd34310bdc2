namespace Vantry.Game;

/// <summary>The actions of the decoration editor. <see cref="BaseEvent.OnBack"/> asks to close it.</summary>
public sealed class DecoEditEvent : BaseEvent
{
    /// <summary>Gets a spot to focus, and whether to open the events, the prizes or the gacha.</summary>
    public Action<int, bool, bool, bool>? OnAfterPlacementEnded { get; set; }

    /// <summary>Gets the decoration chosen in the menu.</summary>
    public Action<int>? OnReplace { get; set; }

    public Action? OnCancel { get; set; }

    public Action? OnConfirm { get; set; }

    /// <summary>Asks to go where the tickets of the chosen decoration are found.</summary>
    public Action? OnCollectItem { get; set; }

    /// <summary>Asks for the area of a decoration that the player has not seen yet.</summary>
    public Action? OnNavigate { get; set; }

    public Action? OnLottery { get; set; }
}
