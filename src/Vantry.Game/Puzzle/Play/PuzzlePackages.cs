using System.Globalization;

namespace Vantry.Game;

/// <summary>Loads the packages of a spot's puzzle, with those they depend on, and holds them until disposed.</summary>
public sealed class PuzzlePackages : IDisposable
{
    private readonly Dictionary<string, SharedReference<AssetBundle>> _usingAssetBundles = [];
    private readonly SpotData _spot;

    public PuzzlePackages(SpotData spot)
    {
        _spot = spot;
        var cache = AssetBundleCache.Instance;
        var packages = UserAssetBundleData.Instance.CreateAssetBundleList(NamesOf(spot));

        // Those of the spot played last stay loaded, so that playing it again is quick; any older ones are let go,
        // as each spot's pictures are large.
        var wanted = packages.Select(package => package.name).ToHashSet();
        cache.RemoveUnusedAssetBundle(
            name => AssetBundleName.IsOfPuzzleSpot(name) && !wanted.Contains(name), unloadLoadedObjects: true);
        foreach (var package in packages)
        {
            if (!cache.Exist(package.name))
                cache.LoadAssetBundleSync(package.name);
            if (cache.GetSharedReference(package.name) is { } reference)
                _usingAssetBundles[package.name] = reference;
        }
    }

    /// <summary>The packages of a spot's layouts, objects and scenery.</summary>
    public static IReadOnlyList<string> NamesOf(SpotData spot) =>
    [
        AssetBundleName.GetPuzzleLevel(spot.id),
        AssetBundleName.GetPuzzleItem(spot.background_id),
        AssetBundleName.GetPuzzleBackground(spot.background_id),
    ];

    /// <summary>One of the spot's layouts; null, with a line in the log, when it is missing.</summary>
    public Template<PuzzleLevel>? LoadLevel(int fileId) => Load<PuzzleLevel>(
        AssetBundleName.GetPuzzleLevel(_spot.id),
        string.Create(CultureInfo.InvariantCulture, $"Level{_spot.id}-{fileId}"),
        "もの探し配置データ");

    /// <summary>The scenery; null, with a line in the log, when it is missing.</summary>
    public Template<PuzzleBackground>? LoadBackground() => Load<PuzzleBackground>(
        AssetBundleName.GetPuzzleBackground(_spot.background_id),
        string.Create(CultureInfo.InvariantCulture, $"Background_{_spot.background_id}"),
        "もの探し背景");

    public void Dispose()
    {
        foreach (var reference in _usingAssetBundles.Values)
            reference.Dispose();
        _usingAssetBundles.Clear();
    }

    private Template<T>? Load<T>(string packageName, string name, string kind)
        where T : Component
    {
        // Without the package of its sprites, a layout is as good as missing.
        var package = _usingAssetBundles.GetValueOrDefault(packageName)?.Value;
        if (package?.Dependencies.All(_usingAssetBundles.ContainsKey) == true
            && package.Load<Template<T>>(name) is { } template)
        {
            return template;
        }

        QDLog.Error($"{kind}({name})が存在しません");
        return null;
    }
}
