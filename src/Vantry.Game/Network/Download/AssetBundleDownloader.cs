namespace Vantry.Game;

/// <summary>Downloads packages into the download cache, one by one, and records each that has arrived.</summary>
public sealed class AssetBundleDownloader
{
    /// <summary>The record is saved whenever more bytes than these have arrived since it last was.</summary>
    public const long SaveThreashold = 3 * 1024 * 1024;

    public delegate void Progress(int totalAssets, int downloadedAssets, float downloadedRate);

    public event Action? OnCompleted;

    public event Progress? OnUpdated;

    /// <summary>A descriptor did not come, or a file was unsound or could not be stored.</summary>
    public event Action? OnFailedDownloadManifest;

    /// <summary>The host refused a package or the size list.</summary>
    public event Action? OnFailedDownloadAssetBundle;

    private static UserAssetBundleData Record => UserAssetBundleData.Instance;

    /// <summary>Downloads the list of the packages' sizes, if the server has announced one.</summary>
    public IEnumerator<Wait> DonwloadFileSizeList()
    {
        if (!Record.NewManifests.TryGetValue(AssetBundleName.AssetBundleSizeList, out var manifest))
            yield break;

        var lookup = new DescriptorRequest(manifest);
        yield return lookup.Send();
        if (lookup.Descriptor is not { } descriptor)
        {
            Fail();
            yield break;
        }

        using var request = WebRequest.Get(descriptor.uri);
        yield return request.Send();
        if (!request.Succeeded || !StoreSizeList(manifest, descriptor, request.Body))
            Fail(request.IsHttpError);
    }

    /// <summary>Downloads packages in order. When the connection breaks in one, the player may try it again.</summary>
    public IEnumerator<Wait> StartDownlaod(IReadOnlyList<AssetBundleManifestInfo> requiredManifests)
    {
        var (total, index, unsavedBytes) = (requiredManifests.Count, 0, 0L);
        while (index < total)
        {
            OnUpdated?.Invoke(total, index, 0);
            var lookup = new DescriptorRequest(requiredManifests[index]);
            yield return lookup.Send();
            if (lookup.Descriptor is not { } descriptor)
            {
                Fail();
                yield break;
            }

            using var request = PackageRequest.Download(descriptor.uri, descriptor.Version).Send();
            while (!request.IsDone)
            {
                yield return Wait.NextFrame;
                OnUpdated?.Invoke(total, index, request.Succeeded || !request.IsDone ? request.Progress : 0);
            }

            if (request.IsNetworkError)
            {
                yield return AskToRetry();
                continue;
            }

            if (!request.Succeeded)
            {
                Fail(request.IsHttpError);
                yield break;
            }

            Record.AddDownloadedAssetBundle(requiredManifests[index], descriptor);
            unsavedBytes += request.DownloadedBytes;
            if (unsavedBytes > SaveThreashold && LocalData.TryWrite(Record.Save))
                unsavedBytes = 0;
            OnUpdated?.Invoke(total, index, 1);
            index++;
        }

        if (LocalData.TryWrite(Record.Save))
            OnCompleted?.Invoke();
        else
            Fail();
    }

    private static bool StoreSizeList(AssetBundleManifestInfo manifest, AssetBundleInfo descriptor, byte[] list)
    {
        var parsed = false;
        if (!LocalData.TryWrite(() => parsed = Record.SaveAndUpdateAssetSizeList(list)) || !parsed)
            return false;

        Record.AddDownloadedAssetBundle(manifest, descriptor);
        return LocalData.TryWrite(Record.Save);
    }

    private static WaitPopupOK AskToRetry() => new(
        LocalizedString.Get("ad_net_error_title"),
        LocalizedString.Get("ad_net_error_body"),
        onCanceled: () => GlobalCanvas.Transition(SceneName.Title));

    private void Fail(bool refused = false) =>
        (refused ? OnFailedDownloadAssetBundle : OnFailedDownloadManifest)?.Invoke();
}
