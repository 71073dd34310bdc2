namespace Vantry.Game;

/// <summary>The main debug menu. It has no behaviour of its own.</summary>
public sealed class DebugUI : Component;
