/*
 * Holds the hub's three callbacks, each null until a handler is attached.
 */
namespace Vantry.Game;

public sealed class LimitedEventEvent : BaseEvent
{
    public Action? OnActiveSpecial { get; set; }

    public Action? OnActiveDaily { get; set; }

    public Action? OnActiveRanking { get; set; }
}
