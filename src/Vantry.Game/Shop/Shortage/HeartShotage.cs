namespace Vantry.Game;

/// <summary>Tells the player that a stage costs more hearts than are left, and leads to the shop's hearts.</summary>
public sealed class HeartShotage : ScreenGroup<HeartShotagePresenter, HeartShotageView, HeartShotageEvent>
{
    public static readonly Template<HeartShotage> Template = TemplateOf<HeartShotage>(HeartShotageView.Template);

    /// <summary>The caller has pushed it.</summary>
    public void Open() => Presenter.Open();
}
