namespace Vantry.Game;

/// <summary>The gacha: a lineup of decorations, drawn once or six at a time for gems.</summary>
public sealed class Lottery : ScreenGroup<LotteryPresenter, LotteryView, LotteryEvent>
{
    public static readonly Template<Lottery> Template = TemplateOf<Lottery>(LotteryView.Template);

    /// <summary>Shows a gacha. The tutorial's gacha begins its guided free draw at once.</summary>
    public void Open(int gachaId) => Presenter.Open(gachaId);
}
