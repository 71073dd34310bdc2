using System.Globalization;

namespace Vantry.Game;

/// <summary>Holds one package of icon atlases, and knows its sprites by name.</summary>
/// <param name="atlasName">What the names of the atlases begin with, before "-0.png" and so on.</param>
public abstract class SpriteCache(string assetBundleName, string atlasName) : Component
{
    private readonly Dictionary<string, Sprite> _spriteCache = [];
    private SharedReference<AssetBundle>? _assetBundle;

    /// <summary>What is shown while the package is not loaded.</summary>
    [Authored]
    public Sprite Empty { get; set; } = null!;

    public bool IsAssetBundleLoaded => _assetBundle is not null;

    /// <summary>Gives an image the largest size of its present shape that fits a box.</summary>
    public static void SetPreferredSize(Image dst, Vector2 preferredSize)
    {
        var size = dst.RectNode.Size;
        dst.RectNode.Size = size * Math.Min(preferredSize.X / size.X, preferredSize.Y / size.Y);
    }

    /// <summary>Loads and indexes the package. One that is not on the device leaves the cache without.</summary>
    public IEnumerator<Wait> LoadAssetBundle()
    {
        yield return Wait.For(AssetBundleCache.Instance.LoadAssetBundle(assetBundleName));

        Release();
        _assetBundle = AssetBundleCache.Instance.GetSharedReference(assetBundleName);
        if (_assetBundle?.Value is not { } bundle)
            yield break;

        for (var number = 0; bundle.Contains(AtlasName(number)); number++)
        {
            foreach (var sprite in bundle.LoadAtlas(AtlasName(number)))
                _spriteCache[sprite.Name] = sprite;
        }
    }

    /// <summary>Unloads the package with its pictures, so that the next load takes the newest version.</summary>
    public void Clear()
    {
        Release();
        AssetBundleCache.Instance.Remove(assetBundleName, unloadLoadedObjects: true);
    }

    protected override void OnDestroy() => Clear();

    private protected static string Numbered(string family, int id) =>
        family + id.ToString(CultureInfo.InvariantCulture);

    /// <summary>Shows a sprite at its own size, or fitted into a box. Without one the image stays as it is.</summary>
    private protected static bool Show(Sprite? sprite, Image dst, Vector2? preferredSize = null)
    {
        if (sprite is null)
            return false;

        dst.Sprite = sprite;
        dst.SetNativeSize();
        if (preferredSize is { } box)
            SetPreferredSize(dst, box);
        return true;
    }

    private protected Sprite? FindSprite(string name) => _spriteCache.GetValueOrDefault(name);

    private string AtlasName(int number) => Numbered(atlasName + "-", number) + ".png";

    private void Release()
    {
        _spriteCache.Clear();
        _assetBundle?.Dispose();
        _assetBundle = null;
    }
}
