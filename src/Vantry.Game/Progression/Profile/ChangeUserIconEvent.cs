namespace Vantry.Game;

public sealed class ChangeUserIconEvent : BaseEvent
{
    /// <summary>Gets the id of the chosen icon.</summary>
    public Action<int>? OnDecide { get; set; }
}
