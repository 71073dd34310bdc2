namespace Vantry.Game;

/// <summary>Follows a won puzzle: it saves the rewards, celebrates them, and leads to the town.</summary>
public sealed class Result : ScreenGroup<ResultPresenter, ResultView, ResultEvent>
{
    public static readonly Template<Result> Template = TemplateWith<ResultPresenter>();

    /// <summary>The same screen, run by a presenter that may have steps of its own.</summary>
    public static Template<Result> TemplateWith<TPresenter>()
        where TPresenter : ResultPresenter, new() => new(() => Kit.Compose<Result>(_ =>
            Kit.FullCanvas(ResultView.Template.Build()).Having(new ResultEvent()).Having(new TPresenter())));

    public void Open(PuzzleResultData resultData) => Presenter.Open(resultData);
}
