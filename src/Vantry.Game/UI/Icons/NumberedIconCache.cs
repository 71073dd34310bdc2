namespace Vantry.Game;

/// <summary>One family of icons that differ by an id. A missing one is <see cref="SpriteCache.Empty"/>.</summary>
/// <param name="family">What the sprites' names begin with, before the id.</param>
public abstract class NumberedIconCache(string assetBundleName, string atlasName, string family)
    : SpriteCache(assetBundleName, atlasName)
{
    public void ReplaceIcon(int id, Image dst) => Show(IconOf(id), dst);

    public void ReplaceIconWithPreferredSize(int id, Image dst, Vector2 preferredSize) =>
        Show(IconOf(id), dst, preferredSize);

    private protected Sprite IconOf(int id) => FindSprite(Numbered(family, id)) ?? Empty;
}
