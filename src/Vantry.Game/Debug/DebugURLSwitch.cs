namespace Vantry.Game;

/// <summary>A switcher of the server's address. It has no behaviour of its own.</summary>
public sealed class DebugURLSwitch : Component;
