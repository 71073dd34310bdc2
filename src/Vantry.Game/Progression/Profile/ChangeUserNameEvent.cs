namespace Vantry.Game;

public sealed class ChangeUserNameEvent : BaseEvent
{
    /// <summary>Gets the name as it was typed.</summary>
    public Action<string>? OnChangeName { get; set; }
}
