namespace Vantry.Game;

/// <summary>An editor of a spot's level. It has no behaviour of its own.</summary>
public sealed class DebugSpotEdit : Component;
