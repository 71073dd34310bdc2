namespace Vantry.Game;

/// <summary>Tells the player that something costs more gems than are left, and leads to the gem shop.</summary>
public sealed class GemShortage : ScreenGroup<GemShortagePresenter, GemShortageView, GemShortageEvent>
{
    public static readonly Template<GemShortage> Template = TemplateOf<GemShortage>(GemShortageView.Template);

    /// <summary>The caller has pushed it.</summary>
    public void Open() => Presenter.Open();
}
