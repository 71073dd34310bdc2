namespace Vantry.Game;

/// <summary>The hub of the daily event, the limited event and the weekly ranking.</summary>
public sealed class LimitedEvent : ScreenGroup<LimitedEventPresenter, LimitedEventView, LimitedEventEvent>
{
    public static readonly Template<LimitedEvent> Template = TemplateOf<LimitedEvent>(LimitedEventView.Template);

    /// <summary>Asks the server what is on, and opens the panel of the tab that applies.</summary>
    public void Open() => Presenter.Open();
}
