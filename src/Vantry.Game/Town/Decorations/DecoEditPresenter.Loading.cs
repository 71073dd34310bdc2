namespace Vantry.Game;

// The container of the town's decoration areas, which the editor owns.
public sealed partial class DecoEditPresenter
{
    private const string ContainerTemplateName = "DecoArea";

    private SharedReference<AssetBundle>? _assetBundle;

    /// <summary>Null until the decorations have been loaded, and for good when their package is missing.</summary>
    public MapDeco? MapDeco { get; private set; }

    /// <summary>The town under which the container goes; by default the one in the scene.</summary>
    [Authored]
    public MapBackground? MapBackground { get; set; }

    /// <summary>Creates the container under the map, and places the saved decorations.</summary>
    public IEnumerator<Wait> LoadDeco()
    {
        var cache = AssetBundleCache.Instance;
        if (!cache.Exist(AssetBundleName.DecoArea))
            yield return Wait.For(cache.LoadAssetBundle(AssetBundleName.DecoArea));

        _assetBundle?.Dispose();
        _assetBundle = cache.GetSharedReference(AssetBundleName.DecoArea);
        var background = MapBackground ?? App.Scenes.Active.Root.FindInChildren<MapBackground>();
        if (_assetBundle?.Value?.Load<Template<MapDeco>>(ContainerTemplateName) is not { } template
            || background is null)
        {
            yield break;
        }

        MapDeco = template.Instantiate(background.Node);
        yield return Wait.For(MapDeco.LoadDecoArea());
    }

    protected override void OnDestroy()
    {
        _assetBundle?.Dispose();
        _assetBundle = null;
    }
}
