namespace Vantry.Game;

/// <summary>
/// The root of a screen: its node carries the presenter and the event holder, and has the view as a child. The back
/// key raises <see cref="BaseEvent.OnBack"/>, and hiding the view pops the screen.
/// </summary>
public abstract class ScreenGroup<TPresenter, TView, TEvent> : UIGroup
    where TPresenter : Presenter, new()
    where TView : Window
    where TEvent : BaseEvent, new()
{
    public TPresenter Presenter => Get<TPresenter>();

    public TView View => field ??= Node.GetInChildren<TView>();

    public TEvent Event => Get<TEvent>();

    public override void OnBack() => Event.OnBack?.Invoke();

    /// <summary>The template of the whole screen, given that of its view.</summary>
    protected static Template<T> TemplateOf<T>(Template<TView> view)
        where T : ScreenGroup<TPresenter, TView, TEvent>, new() => new(() => Kit.Compose<T>(_ =>
            Kit.FullCanvas(view.Build()).Having(new TEvent()).Having(new TPresenter())));

    protected override void OnCreate() => View.OnPostHide += LeaveStack;
}
