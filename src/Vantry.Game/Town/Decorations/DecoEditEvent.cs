namespace Vantry.Game;

/// <summary>The actions of the decoration editor.</summary>
public sealed class DecoEditEvent : BaseEvent
{
    /// <summary>Gets a spot to focus, and whether to open the events, the prizes or the gacha.</summary>
    public Action<int, bool, bool, bool>? OnAfterPlacementEnded { get; set; }
}
