namespace Vantry.Game;

/// <summary>What the gem breakdown's view reports: only that it is to close.</summary>
public sealed class GemBreakdownEvent : BaseEvent;
