namespace Vantry.Game;

public sealed class WeeklyRankingPresenter : Presenter<WeeklyRankingView, WeeklyRankingEvent>
{
    private WeeklyRankingModel? _model;

    public void Open(WeeklyRankingModel model)
    {
        _model = model;
        View.Show(model, skipAnimation: true);
    }

    /// <summary>Shows the window inside another screen.</summary>
    /// <param name="onBack">Answers the close button and a tap beside the window, in place of hiding it.</param>
    public void OpenAsChild(WeeklyRankingModel model, Action? onBack, bool showAnimation, float offsetX)
    {
        Event.OnBack -= OnBack;
        Event.OnBack += onBack;
        _model = model;
        View.Show(model, skipAnimation: !showAnimation);
        View.SetPopupOffset(offsetX);
    }

    protected override void OnCreate() => Event.OnBack += OnBack;

    private void OnBack() => View.Hide(forceHide: true);
}
