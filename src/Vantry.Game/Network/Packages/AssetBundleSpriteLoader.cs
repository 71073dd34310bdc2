namespace Vantry.Game;

/// <summary>Takes a sprite out of a package, and holds that package until its next load or its disposal.</summary>
public sealed class AssetBundleSpriteLoader : IDisposable
{
    private SharedReference<AssetBundle>? _usingAssetBundle;

    /// <summary>Gives an image the largest size of its sprite's shape that fits a box.</summary>
    /// <param name="fitWidth">Which side is tried first. The result is the same.</param>
    public static void AdjustWithPrefferedSize(Image image, Vector2 preferredSize, bool fitWidth)
    {
        var native = ToNativeSize(image);
        var fullHeight = preferredSize with { X = preferredSize.Y * native.X / native.Y };
        var fullWidth = preferredSize with { Y = preferredSize.X * native.Y / native.X };
        var usesFullWidth = fitWidth ? fullHeight.X > preferredSize.X : fullWidth.Y <= preferredSize.Y;
        image.RectNode.Size = usesFullWidth ? fullWidth : fullHeight;
    }

    public static void AdjustWidth(Image image, float preferredWidth)
    {
        var native = ToNativeSize(image);
        image.RectNode.Size = new Vector2(preferredWidth, native.Y * preferredWidth / native.X);
    }

    public static void AdjustHeight(Image image, float preferredHeight)
    {
        var native = ToNativeSize(image);
        image.RectNode.Size = new Vector2(native.X * preferredHeight / native.Y, preferredHeight);
    }

    /// <summary>Loads without letting a frame pass; null when the package or the sprite is not there.</summary>
    public Sprite? LoadSprite(string assetBundleName, string spriteName)
    {
        Dispose();
        AssetBundleCache.Instance.LoadAssetBundleSync(assetBundleName);
        return HoldAndFind(assetBundleName, spriteName);
    }

    /// <summary>Shows a sprite at its own size. When there is none, the image stays as it is.</summary>
    public bool ReplaceSprite(string assetBundleName, string spriteName, Image dst)
    {
        if (LoadSprite(assetBundleName, spriteName) is not { } sprite)
            return false;

        Show(sprite, dst);
        return true;
    }

    /// <summary>Shows a sprite fitted into a box. When there is none, the image stays as it is.</summary>
    public bool ReplaceSpriteWithPreferredSize(
        string assetBundleName, string spriteName, Image dst, Vector2 preferredSize, bool fitWidth)
    {
        var found = ReplaceSprite(assetBundleName, spriteName, dst);
        if (found)
            AdjustWithPrefferedSize(dst, preferredSize, fitWidth);
        return found;
    }

    /// <summary>Loads over some frames, and calls back also when there is no such sprite.</summary>
    public IEnumerator<Wait> LoadSpriteAsync(string assetBundleName, string spriteName, Action<Sprite?> onComplete)
    {
        Dispose();
        yield return Wait.For(AssetBundleCache.Instance.LoadAssetBundle(assetBundleName));
        onComplete(HoldAndFind(assetBundleName, spriteName));
    }

    /// <summary>Shows a sprite at its own size. When there is none, the image loses its own.</summary>
    public IEnumerator<Wait> ReplaceSpriteAsync(string assetBundleName, string spriteName, Image dst) =>
        LoadSpriteAsync(assetBundleName, spriteName, sprite => Show(sprite, dst));

    /// <summary>Lets go of the package. The loader can be used again.</summary>
    public void Dispose()
    {
        _usingAssetBundle?.Dispose();
        _usingAssetBundle = null;
    }

    private static void Show(Sprite? sprite, Image image)
    {
        image.Sprite = sprite;
        image.SetNativeSize();
    }

    private static Vector2 ToNativeSize(Image image)
    {
        image.SetNativeSize();
        return image.RectNode.Size;
    }

    private Sprite? HoldAndFind(string assetBundleName, string spriteName)
    {
        // Another load may have ended while this one waited.
        Dispose();
        _usingAssetBundle = AssetBundleCache.Instance.GetSharedReference(assetBundleName);
        return _usingAssetBundle?.Value?.Load<Sprite>(spriteName);
    }
}
