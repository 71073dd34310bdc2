namespace Vantry.Game;

/// <summary>
/// The way into a puzzle, which downloads what the stage lacks. It lies on the global canvas and is never pushed on the
/// stack. It shares its node with its loading view, and so goes when the puzzle takes that away.
/// </summary>
public sealed class PuzzleAssetDownload
    : ScreenGroup<PuzzleAssetDownloadPresenter, PuzzleAssetDownloadView, PuzzleAssetDownloadEvent>
{
    public static readonly Template<PuzzleAssetDownload> Template = new(() => Kit.Compose<PuzzleAssetDownload>(_ =>
        PuzzleAssetDownloadView.Template.Build()
            .Having(new PuzzleAssetDownloadEvent())
            .Having(new PuzzleAssetDownloadPresenter())));

    public void Open() => Presenter.Open();
}
