namespace Vantry.Game;

public sealed class DeviceChangeInputEvent : BaseEvent
{
    /// <summary>Gets the account id and the code as typed.</summary>
    public Action<int, string>? OnChangeDevice { get; set; }
}
