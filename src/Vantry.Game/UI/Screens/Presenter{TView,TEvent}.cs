namespace Vantry.Game;

/// <summary>A presenter with its event holder on or above its node, and its view on or below it.</summary>
public abstract class Presenter<TView, TEvent> : Presenter
    where TView : Component
    where TEvent : BaseEvent
{
    protected TView View => field ??= Node.GetInChildren<TView>();

    protected TEvent Event => field ??= Node.GetInParents<TEvent>();
}
