namespace Vantry.Game;

/// <summary>The persistent object that the icon caches live on.</summary>
public sealed class CacheManager : Component
{
    public static readonly Template<CacheManager> Template =
        new(() => new Node(nameof(CacheManager)).Add<CacheManager>());
}
