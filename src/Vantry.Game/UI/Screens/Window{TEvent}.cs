namespace Vantry.Game;

/// <summary>The view of a screen, which reports to the event holder on or above its node.</summary>
public abstract class Window<TEvent> : Window
    where TEvent : BaseEvent
{
    protected TEvent Event => field ??= Node.GetInParents<TEvent>();

    /// <summary>Has the close button and a tap beside the popup both report the back key to the presenter.</summary>
    /// <returns>The popup's backdrop, which takes the tap beside it.</returns>
    protected TouchBlocker GoBackOnCloseOrBeside(Button close)
    {
        var blocker = Node.GetInChildren<TouchBlocker>();
        blocker.OnClicked += () => Event.OnBack?.Invoke();
        close.Clicked += () => Event.OnBack?.Invoke();
        return blocker;
    }
}
