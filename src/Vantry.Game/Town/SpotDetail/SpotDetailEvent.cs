namespace Vantry.Game;

public sealed class SpotDetailEvent : BaseEvent
{
    /// <summary>Gets the id of the spot that is shown.</summary>
    public Action<int>? OnStartPuzzle { get; set; }
}
