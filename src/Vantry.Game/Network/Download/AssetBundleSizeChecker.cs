/*
 * Fetches the descriptor of each given entry in turn, finds through them which dependencies are
 * due as well, and hands over the size with the whole list. The work runs as a routine that ends
 * in onError at the first descriptor that fails, or else in onComplete. Descriptors pile up over
 * several checks until Reset, which belongs after a new asset list, because they are looked up by
 * name alone.
 */
namespace Vantry.Game;

/// <summary>Works out what a download would bring, and its size, before the player agrees to it.</summary>
public sealed class AssetBundleSizeChecker : Component
{
    private readonly List<AssetBundleInfo> _downloadedManifest = [];

    /// <param name="onComplete">Gets the megabytes, and the dependencies that are due followed by the entries.</param>
    public void CheckAssetBundleSize(
        IReadOnlyList<AssetBundleManifestInfo> manifests,
        Action<float, List<AssetBundleManifestInfo>> onComplete,
        Action onError) => StartRoutine(Check(manifests, onComplete, onError));

    /// <summary>Forgets the descriptors of earlier checks.</summary>
    public void Reset() => _downloadedManifest.Clear();

    private IEnumerator<Wait> Check(
        IReadOnlyList<AssetBundleManifestInfo> manifests,
        Action<float, List<AssetBundleManifestInfo>> onComplete,
        Action onError)
    {
        // Built as a list, since a lazy query would make new requests, without descriptors, each
        // time it is walked.
        List<DescriptorRequest> lookups = [.. manifests.Select(manifest => new DescriptorRequest(manifest))];
        using (new ConnectingScope())
        {
            foreach (var lookup in lookups)
            {
                yield return lookup.Send();
                if (lookup.Descriptor is not { } descriptor)
                    break;
                _downloadedManifest.Add(descriptor);
            }
        }

        // Entries after a failed one were not sent and hold null too. The callbacks run only once
        // the connecting scope has ended.
        if (lookups.Exists(lookup => lookup.Descriptor is null))
        {
            onError();
            yield break;
        }

        List<AssetBundleManifestInfo> required = [.. DueDependenciesOf(manifests), .. manifests];
        onComplete(UserAssetBundleData.Instance.CalculateAssetBundleSizeInMB(required), required);
    }

    private IEnumerable<AssetBundleManifestInfo> DueDependenciesOf(IReadOnlyList<AssetBundleManifestInfo> manifests)
    {
        var record = UserAssetBundleData.Instance;
        var names = manifests.Select(manifest => manifest.AssetBundleName).ToList();
        // Except also drops repeats, so a dependency shared by two entries, or found in the
        // descriptors of two checks, counts once. Only direct dependencies are followed.
        return names
            .SelectMany(name => _downloadedManifest.Where(descriptor => descriptor.name == name))
            .SelectMany(descriptor => descriptor.dependency ?? [])
            .Except(names)
            .Select(record.NewManifests.GetValueOrDefault)
            .OfType<AssetBundleManifestInfo>()
            .Where(entry => record.NeedDownloadAssetBundle(entry, includeLevelData: true, includeMetaFile: false));
    }
}
