using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>Which packages the server has announced, and which versions of them are on this device.</summary>
public sealed class UserAssetBundleData : SideFile<UserAssetBundleData>, ISideFile
{
    private readonly AssetBundleSizeList _assetSizeList = new();

    [JsonInclude, JsonPropertyName("0")]
    internal OrderedDictionary<string, AssetBundleInfo> _downloadedAssets = [];

    [JsonInclude, JsonPropertyName("1")]
    internal int _updatedAt;

    [JsonInclude, JsonPropertyName("2")]
    internal OrderedDictionary<string, AssetBundleManifestInfo> _newmManifests = [];

    public static string FileName => "qdra.ab";

    /// <summary>The descriptor of each package on the device, by name.</summary>
    [JsonIgnore]
    public IReadOnlyDictionary<string, AssetBundleInfo> DownloadedAssets => _downloadedAssets;

    /// <summary>The version of the server's list that was applied last. Every request reports it.</summary>
    [JsonIgnore]
    public int UpdatedAt => _updatedAt;

    /// <summary>The newest entry of each package that was ever announced, by name.</summary>
    [JsonIgnore]
    public IReadOnlyDictionary<string, AssetBundleManifestInfo> NewManifests => _newmManifests;

    /// <summary>Takes in the list of a register or login reply.</summary>
    /// <returns>Whether there was anything to take, and so to save.</returns>
    public bool UpdateManifestFromApiResponse(ApiResponseSchema.Difinition.Asset assets)
    {
        var fileNames = assets.values ?? [];
        if (fileNames.Count == 0 && assets.updated_at == _updatedAt)
            return false;

        foreach (var manifest in fileNames.Select(fileName => new AssetBundleManifestInfo(fileName)))
            _newmManifests[manifest.AssetBundleName] = manifest;
        if (assets.updated_at != 0)
            _updatedAt = assets.updated_at;
        return true;
    }

    /// <summary>Makes the next login bring the whole list again, and saves.</summary>
    public void ResetUpdatedAt()
    {
        _updatedAt = 0;
        Save();
    }

    /// <summary>Whether any announced package is due for download.</summary>
    public bool NeedDownloadAssetBundle(bool includeLevelData, bool includeMetaFile) =>
        _newmManifests.Values.Any(manifest => NeedDownloadAssetBundle(manifest, includeLevelData, includeMetaFile));

    /// <summary>Whether a package is missing or out of date, and wanted now.</summary>
    /// <param name="includeLevelData">Counts puzzle packages, which the tutorial always does.</param>
    /// <param name="includeMetaFile">Counts the size list.</param>
    public bool NeedDownloadAssetBundle(AssetBundleManifestInfo manifest, bool includeLevelData, bool includeMetaFile)
    {
        var heldBack = UserData.IsTutorialFinished
            ? manifest.IsLevelAsset && !includeLevelData
            : UserData.Instance.isUserFirstDL && manifest.IsNotTutorialAsset();
        if (heldBack || (manifest.IsMetaAsset && !includeMetaFile))
            return false;

        return _downloadedAssets.GetValueOrDefault(manifest.AssetBundleName)?.asset_hash != manifest.AssetHash;
    }

    public void AddDownloadedAssetBundle(AssetBundleManifestInfo manifest, AssetBundleInfo asset) =>
        _downloadedAssets[manifest.AssetBundleName] = asset;

    /// <summary>The stored descriptors of those packages, each listed once and before its dependencies.</summary>
    public List<AssetBundleInfo> CreateAssetBundleList(IEnumerable<string> assetBundleNames)
    {
        OrderedDictionary<string, AssetBundleInfo> found = [];
        Collect(assetBundleNames);
        return [.. found.Values];

        void Collect(IEnumerable<string> names)
        {
            foreach (var name in names)
            {
                if (_downloadedAssets.TryGetValue(name, out var asset) && found.TryAdd(name, asset))
                    Collect(asset.dependency ?? []);
            }
        }
    }

    /// <summary>Stores a downloaded size list.</summary>
    /// <returns>False, with the old list kept, when the bytes are no such list.</returns>
    public bool SaveAndUpdateAssetSizeList(byte[]? data) => _assetSizeList.TryReplace(data);

    /// <summary>The weight of those packages. One that the size list lacks counts as nothing.</summary>
    public float CalculateAssetBundleSizeInMB(IEnumerable<AssetBundleManifestInfo> list) =>
        _assetSizeList.SumInMegabytes(list.Select(manifest => manifest.AssetBundleName));

    protected override void OnLoaded() => _assetSizeList.Load();
}
