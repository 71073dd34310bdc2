namespace Vantry.Game;

/// <summary>The weekly ranking of the player's group, this season's and the last.</summary>
public sealed class WeeklyRanking : ScreenGroup<WeeklyRankingPresenter, WeeklyRankingView, WeeklyRankingEvent>
{
    public static readonly Template<WeeklyRanking> Template = TemplateOf<WeeklyRanking>(WeeklyRankingView.Template);

    /// <summary>The model of the last opening.</summary>
    public WeeklyRankingModel? Model { get; private set; }

    /// <param name="rankingData">The reply to "ranking", as a map.</param>
    public void Open(IReadOnlyDictionary<string, object?> rankingData) =>
        Presenter.Open(Model = new WeeklyRankingModel(rankingData));

    /// <inheritdoc cref="WeeklyRankingPresenter.OpenAsChild"/>
    public void OpenAsChild(
        IReadOnlyDictionary<string, object?> rankingData, Action? onBack, bool showAnimation, float offsetX) =>
        Presenter.OpenAsChild(Model = new WeeklyRankingModel(rankingData), onBack, showAnimation, offsetX);
}
