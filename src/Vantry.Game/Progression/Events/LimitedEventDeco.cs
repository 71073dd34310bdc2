/*
 * Ties the decoration panel's presenter, view and events together. Open shows it on its own with
 * its animation; OpenAsChild embeds it with the caller's back handler and sideways offset.
 */
namespace Vantry.Game;

/// <summary>The panel of a decoration event.</summary>
public sealed class LimitedEventDeco
    : ScreenGroup<LimitedEventDecoPresenter, LimitedEventDecoView, LimitedEventDecoEvent>
{
    public static readonly Template<LimitedEventDeco> Template =
        TemplateOf<LimitedEventDeco>(LimitedEventDecoView.Template);

    public void Open(int eventId) => Presenter.Open(eventId);

    /// <inheritdoc cref="LimitedEventDecoPresenter.OpenAsChild"/>
    public void OpenAsChild(int eventId, Action? onBack, bool showAnimation, float offsetX) =>
        Presenter.OpenAsChild(eventId, onBack, showAnimation, offsetX);
}
