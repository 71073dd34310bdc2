namespace Vantry.Game;

public sealed partial class PuzzleAssetDownloadPresenter
{
    /// <summary>What is still to be downloaded for the stage that the player is entering.</summary>
    public static List<AssetBundleManifestInfo> CreateEssentialManifestList() => CreateEssentialManifestList(
        MasterData.Instance.Stage.ByID(UserData.Instance.PlayingStageDataId)?.spot_id ?? 0, checkDependency: true);

    /// <summary>What is still to be downloaded for a spot's puzzle.</summary>
    public static List<AssetBundleManifestInfo> CreateEssentialManifestList(int spotId, bool checkDependency) =>
        MasterData.Instance.Spot.ByID(spotId) is { } spot
            ? CreateManifestList(CreateEssentialAssetBundleNames(spot), checkDependency)
            : [];

    public static IReadOnlyList<string> CreateEssentialAssetBundleNames(SpotData spot) => PuzzlePackages.NamesOf(spot);

    /// <summary>The entries of those packages that are due for download, each listed once.</summary>
    /// <param name="checkDependency">Whether a package that is on the device brings its direct dependencies.</param>
    public static List<AssetBundleManifestInfo> CreateManifestList(
        IEnumerable<string> assetBundleNames, bool checkDependency)
    {
        var record = UserAssetBundleData.Instance;
        List<AssetBundleManifestInfo> due = [];
        foreach (var name in assetBundleNames)
        {
            if (!record.NewManifests.TryGetValue(name, out var manifest))
                continue;

            if (record.NeedDownloadAssetBundle(manifest, includeLevelData: true, includeMetaFile: false))
                due.Add(manifest);
            else if (checkDependency && record.DownloadedAssets.GetValueOrDefault(name)?.dependency is { } names)
                due.AddRange(CreateManifestList(names, checkDependency: false));
        }

        return [.. due.Distinct()];
    }
}
