namespace Vantry.Game;

/// <summary>The way into a puzzle. It lies on the global canvas, and is never pushed on the stack.</summary>
public sealed class PuzzleAssetDownload : UIGroup
{
    public static readonly Template<PuzzleAssetDownload> Template =
        new(() => Kit.Compose<PuzzleAssetDownload>(_ => LoadingView.Template.Build()));

    public void Open()
    {
        var loading = Get<LoadingView>();
        loading.OnPostShow += () => GlobalCanvas.Transition(loading, SceneName.Puzzle);
        loading.Show();
    }
}
