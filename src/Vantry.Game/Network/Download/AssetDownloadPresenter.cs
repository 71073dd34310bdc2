/*
 * Runs the download from the moment the view is shown until the scene changes. Open keeps the
 * callback and shows the view, whose OnPostShow starts Download; that fetches the size list if it
 * is due, picks the packages, asks the player when there is a size to tell, and starts the
 * downloader. The downloader's events then lead to OnCompleted, which drops earlier versions and
 * calls back, or to OnFailedToDownload, which shows a message and goes to the title.
 */
namespace Vantry.Game;

/// <summary>Asks whether the download may begin, and runs it. The back key does nothing here.</summary>
public sealed class AssetDownloadPresenter : Presenter<AssetDownloadView, AssetDownloadEvent>
{
    private const float SecondsAtFull = 0.5f;
    private const int SizeDecimals = 2;

    private List<AssetBundleManifestInfo> _downloadingManifests = [];
    private Action? _onCompleted;

    private static UserAssetBundleData Record => UserAssetBundleData.Instance;

    public void Open(Action onCompleted)
    {
        _onCompleted = onCompleted;
        View.OnPostShow += () => StartRoutine(Download());
        View.Show();
    }

    public void Close() => View.Hide();

    protected override void OnCreate() => Event.OnChangeTips += View.ChangeTips;

    /// <summary>
    /// Saves the record on leaving the foreground, since the system may end the process there
    /// without further notice.
    /// </summary>
    protected override void OnBackgroundChanged(bool inBackground)
    {
        if (inBackground)
            LocalData.TryWrite(Record.Save);
    }

    private static void GoToTitle() => GlobalCanvas.Transition(SceneName.Title);

    private static bool IsDue(AssetBundleManifestInfo manifest, bool includeMetaFile) =>
        Record.NeedDownloadAssetBundle(manifest, includeLevelData: false, includeMetaFile);

    private static WaitPopupOK AskToDownload(float megabytes) => new(
        "",
        LocalizedString.ReplaceWithKey("ad_confirm", "size", megabytes, SizeDecimals),
        onCanceled: GoToTitle,
        LocalizedString.Get("ad_accept"),
        LocalizedString.Get("ad_decline"));

    /// <summary>Drops what is still loaded of a package's earlier version.</summary>
    private static void Unload(string name)
    {
        switch (name)
        {
            case AssetBundleName.DecoIcon:
                CacheManager.DecoIconCache.Clear();
                break;
            case AssetBundleName.ItemIcon:
                CacheManager.IconCache.Clear();
                break;
            case AssetBundleName.HintItemIcon:
                CacheManager.HintItemIconCache.Clear();
                break;
            default:
                AssetBundleCache.Instance.Remove(name, unloadLoadedObjects: true);
                break;
        }
    }

    private IEnumerator<Wait> Download()
    {
        var downloader = new AssetBundleDownloader();
        downloader.OnCompleted += OnCompleted;
        downloader.OnUpdated += View.UpdateProgress;
        downloader.OnFailedDownloadManifest += OnFailedToDownload;
        downloader.OnFailedDownloadAssetBundle += OnFailedToDownload;

        // Comes first, so that the list is in before the sizes are added up below.
        if (Record.NewManifests.TryGetValue(AssetBundleName.AssetBundleSizeList, out var sizeList)
            && IsDue(sizeList, includeMetaFile: true))
        {
            yield return Wait.For(downloader.DonwloadFileSizeList());
        }

        // A fixed list, because OnCompleted walks it after the download, when asking again what is
        // due could give another answer.
        _downloadingManifests = [.. Record.NewManifests.Values.Where(entry => IsDue(entry, includeMetaFile: false))];
        // A size of zero skips the question, but the downloader is still started, as its
        // OnCompleted is what leads out of the screen.
        if (Record.CalculateAssetBundleSizeInMB(_downloadingManifests) is > 0 and var megabytes)
            yield return AskToDownload(megabytes);
        yield return Wait.For(downloader.StartDownlaod(_downloadingManifests));
    }

    private void OnCompleted()
    {
        foreach (var manifest in _downloadingManifests)
            Unload(manifest.AssetBundleName);
        // The bar takes 0.2 seconds to reach a new value, so a delay of 0.5 leaves it full for
        // about 0.3.
        Tween.DelayedCall(SecondsAtFull, () => _onCompleted?.Invoke());
    }

    private void OnFailedToDownload()
    {
        // Ends Download before the message opens, so that it cannot go on to its next step behind
        // it.
        StopAllRoutines();
        OpenMessageWithLocalizedKey("ad_error_title", "ad_error_body", GoToTitle);
    }
}
