/*
 * Adds nothing to BaseEvent; the decoration panel needs just OnBack.
 */
namespace Vantry.Game;

public sealed class LimitedEventDecoEvent : BaseEvent;
