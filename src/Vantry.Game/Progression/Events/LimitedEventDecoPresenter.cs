namespace Vantry.Game;

public sealed class LimitedEventDecoPresenter : Presenter<LimitedEventDecoView, LimitedEventDecoEvent>
{
    public void Open(int eventId) => View.Show(eventId, skipAnimation: false);

    /// <summary>Shows the panel inside another screen.</summary>
    /// <param name="onBack">Answers the close button and a tap beside the panel, in place of hiding it.</param>
    public void OpenAsChild(int eventId, Action? onBack, bool showAnimation, float offsetX)
    {
        Event.OnBack -= OnBack;
        Event.OnBack += onBack;
        View.Show(eventId, skipAnimation: !showAnimation);
        View.SetPopupOffset(offsetX);
    }

    protected override void OnCreate() => Event.OnBack += OnBack;

    private void OnBack() => View.Hide(forceHide: true);
}
