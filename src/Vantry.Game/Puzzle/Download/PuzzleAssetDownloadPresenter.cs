namespace Vantry.Game;

public sealed partial class PuzzleAssetDownloadPresenter : Presenter<PuzzleAssetDownloadView, PuzzleAssetDownloadEvent>
{
    // How much of the bar the stage's own packages take. The rest is for those that they turn out to depend on.
    private const float MainShare = 0.7f;
    private const float LingerSeconds = 0.5f;

    public void Open()
    {
        // What lies beneath must not answer the back key, and a question about a retry must not lie beneath.
        GlobalCanvas.AddIgnoreBackKey();
        GlobalCanvas.UIStack.OnStackPushed += RaiseTop;

        // Declining a retry leaves for the title, behind a loading view of its own.
        GlobalCanvas.RegisterOnTransitionActioon(Close);
        View.LoadingView.OnPostShow += () => StartRoutine(Enter());
        View.Show();
    }

    private static void RaiseTop(int count, Type type) =>
        GlobalCanvas.UIStack.Top.UpdateSortingOrder(Constant.SortingOrder.LoadingView + count);

    private static void UncoverStack()
    {
        GlobalCanvas.RemoveIgnoreBackKey();
        GlobalCanvas.UIStack.OnStackPushed -= RaiseTop;
        GlobalCanvas.RegisterOnTransitionActioon(null);
    }

    private IEnumerator<Wait> Enter()
    {
        var own = CreateEssentialManifestList();
        if (own.Count > 0)
        {
            View.StartDownload();
            yield return Download(own, from: 0, to: MainShare);
            var dependencies = CreateEssentialManifestList();
            if (dependencies.Count > 0)
                yield return Download(dependencies, from: MainShare, to: 1);

            // An older version may still be loaded.
            foreach (var manifest in own.Concat(dependencies))
                AssetBundleCache.Instance.Remove(manifest.AssetBundleName, unloadLoadedObjects: true);
            View.UpdateProgress(1);
            yield return Wait.RealSeconds(LingerSeconds);
        }

        UncoverStack();
        View.FinishDownload();
        GlobalCanvas.Transition(View.LoadingView, SceneName.Puzzle);
    }

    private Wait Download(List<AssetBundleManifestInfo> manifests, float from, float to)
    {
        var downloader = new AssetBundleDownloader();
        downloader.OnFailedDownloadManifest += OnFailedToDownload;
        downloader.OnFailedDownloadAssetBundle += OnFailedToDownload;
        downloader.OnUpdated += (total, index, rate) =>
            View.UpdateProgress(from + ((index + rate) / total * (to - from)));
        return Wait.For(downloader.StartDownlaod(manifests));
    }

    private void OnFailedToDownload()
    {
        Close();
        OpenMessageWithLocalizedKey("ad_error_title", "ad_error_body", () => GlobalCanvas.Transition(SceneName.Title));
    }

    private void Close()
    {
        StopAllRoutines();
        UncoverStack();
        Node.Destroy();
    }
}
