namespace Vantry.Game;

/// <summary>The popup that shows a spot and starts its puzzle.</summary>
public sealed class SpotDetail : ScreenGroup<SpotDetailPresenter, SpotDetailView, SpotDetailEvent>
{
    public static readonly Template<SpotDetail> Template = TemplateOf<SpotDetail>(SpotDetailView.Template);

    public void Open(int spotId) => Presenter.Open(spotId);

    /// <inheritdoc cref="SpotDetailPresenter.OpenAsChild"/>
    public void OpenAsChild(int spotId, Action? onBack, bool showAnimation, float offsetX) =>
        Presenter.OpenAsChild(spotId, onBack, showAnimation, offsetX);
}
