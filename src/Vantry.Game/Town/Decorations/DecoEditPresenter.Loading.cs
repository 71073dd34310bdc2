namespace Vantry.Game;

// The container of the town's decoration areas, which the editor owns.
public sealed partial class DecoEditPresenter
{
    private const string ContainerTemplateName = "DecoArea";

    /// <summary>Creates the container under the map, and places the saved decorations.</summary>
    public IEnumerator<Wait> LoadDeco()
    {
        var cache = AssetBundleCache.Instance;
        if (!cache.Exist(AssetBundleName.DecoArea))
            yield return Wait.For(cache.LoadAssetBundle(AssetBundleName.DecoArea));

        _assetBundle?.Dispose();
        _assetBundle = cache.GetSharedReference(AssetBundleName.DecoArea);
        var parent = DecoParent ?? App.Scenes.Active.Root.FindInChildren<MapBackground>()?.Node;
        if (_assetBundle?.Value?.Load<Template<MapDeco>>(ContainerTemplateName) is not { } template || parent is null)
            yield break;

        MapDeco = template.Instantiate(parent);
        yield return Wait.For(MapDeco.LoadDecoArea());
    }

    protected override void OnDestroy()
    {
        _assetBundle?.Dispose();
        _assetBundle = null;
    }
}
