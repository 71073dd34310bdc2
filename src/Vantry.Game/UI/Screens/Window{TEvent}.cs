namespace Vantry.Game;

/// <summary>The view of a screen, which reports to the event holder on or above its node.</summary>
public abstract class Window<TEvent> : Window
    where TEvent : BaseEvent
{
    protected TEvent Event => field ??= Node.GetInParents<TEvent>();
}
