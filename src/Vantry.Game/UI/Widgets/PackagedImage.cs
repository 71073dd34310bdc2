namespace Vantry.Game;

/// <summary>Shows a sprite of a package in the image on its node, and holds that package meanwhile.</summary>
public sealed class PackagedImage : Component, IDisposable
{
    private readonly AssetBundleSpriteLoader _spriteLoader = new();

    /// <summary>A sprite that is not on the device leaves the place empty.</summary>
    public void Replace(string assetBundleName, string spriteName)
    {
        var image = Get<Image>();
        image.Sprite = _spriteLoader.LoadSprite(assetBundleName, spriteName);
        image.Enabled = image.Sprite is not null;
    }

    public void Dispose() => _spriteLoader.Dispose();

    protected override void OnDestroy() => Dispose();
}
