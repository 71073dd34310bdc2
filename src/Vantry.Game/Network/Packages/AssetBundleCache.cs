namespace Vantry.Game;

/// <summary>
/// The loaded packages by name, each with a count of its holders. Only what has been downloaded can be loaded; a file
/// that has since gone missing or is damaged is fetched again on the way.
/// </summary>
public sealed class AssetBundleCache : GenericSingleton<AssetBundleCache>
{
    private const int HeldByCacheOnly = 1;

    private readonly Dictionary<string, SingleThreadRefCounter<AssetBundle>> _loadedAssetBundle = [];

    public bool Exist(string assetBundleName) => _loadedAssetBundle.ContainsKey(assetBundleName);

    /// <summary>A hold on a loaded package, for the caller to dispose; null when it is not loaded.</summary>
    public SharedReference<AssetBundle>? GetSharedReference(string assetBundleName) =>
        _loadedAssetBundle.TryGetValue(assetBundleName, out var counter) ? new(counter) : null;

    /// <summary>Loads a package over some frames. <see cref="Exist"/> tells afterwards whether that worked.</summary>
    public IEnumerator<Wait> LoadAssetBundle(string assetBundleName)
    {
        if (Exist(assetBundleName) || FindDescriptor(assetBundleName) is not { } descriptor)
            yield break;

        using var request = PackageRequest.Load(descriptor.uri, descriptor.Version);
        yield return request.Send();

        // When two loads overlap the first one stands, as it may have holders by now.
        if (Exist(assetBundleName))
            request.Bundle?.Unload(destroyLoadedObjects: true);
        else
            Add(assetBundleName, request.Bundle);
    }

    /// <summary>Loads a package and then its direct dependencies.</summary>
    public IEnumerator<Wait> LoadAssetBundleWithDependency(string assetBundleName)
    {
        if (FindDescriptor(assetBundleName) is not { } descriptor)
            yield break;

        yield return Wait.For(LoadAssetBundle(assetBundleName));
        foreach (var dependency in descriptor.dependency ?? [])
            yield return Wait.For(LoadAssetBundle(dependency));
    }

    /// <summary>Loads a package without letting a frame pass.</summary>
    /// <returns>Whether it is loaded now.</returns>
    public bool LoadAssetBundleSync(string assetBundleName)
    {
        if (!Exist(assetBundleName) && FindDescriptor(assetBundleName) is { } descriptor)
        {
            using var request = PackageRequest.Load(descriptor.uri, descriptor.Version);
            Add(assetBundleName, request.SendBlocking().Bundle);
        }

        return Exist(assetBundleName);
    }

    /// <summary>Loads a package and its direct dependencies, up to the first that fails.</summary>
    public bool LoadAssetBundleSyncWithDependency(string assetBundleName) =>
        FindDescriptor(assetBundleName) is { } descriptor
        && LoadAssetBundleSync(assetBundleName)
        && (descriptor.dependency ?? []).All(LoadAssetBundleSync);

    /// <summary>Takes a package in place of any other of that name, whose loaded objects stay usable.</summary>
    public void Add(string assetBundleName, AssetBundle? assetBundle)
    {
        Remove(assetBundleName, unloadLoadedObjects: false);
        if (assetBundle is not null)
            _loadedAssetBundle.Add(assetBundleName, new(assetBundle));
    }

    /// <summary>Unloads a package, whoever holds it.</summary>
    public void Remove(string assetBundleName, bool unloadLoadedObjects)
    {
        if (_loadedAssetBundle.Remove(assetBundleName, out var counter))
            counter.Value?.Unload(unloadLoadedObjects);
    }

    /// <summary>Unloads the packages that nobody holds.</summary>
    public void RemoveUnusedAssetBundle(bool unloadLoadedObjects) => RemoveUnusedAssetBundle(_ => true, unloadLoadedObjects);

    /// <summary>Unloads the packages that nobody holds, among those picked by name.</summary>
    public void RemoveUnusedAssetBundle(Func<string, bool> which, bool unloadLoadedObjects)
    {
        var unused = _loadedAssetBundle.Where(entry => entry.Value.RetainCount == HeldByCacheOnly && which(entry.Key))
            .ToList();
        foreach (var (name, _) in unused)
            Remove(name, unloadLoadedObjects);
    }

    public void RemoveAll(bool unloadLoadedObjects)
    {
        foreach (var name in _loadedAssetBundle.Keys.ToList())
            Remove(name, unloadLoadedObjects);
    }

    private static AssetBundleInfo? FindDescriptor(string assetBundleName) =>
        UserAssetBundleData.Instance.DownloadedAssets.GetValueOrDefault(assetBundleName);
}
