/*
 * Carries the warning's give-up press from the view to the handler its opener added.
 */
namespace Vantry.Game;

public sealed class TimeUpChallengeEvent : BaseEvent
{
    public Action? OnGiveUp { get; set; }
}
