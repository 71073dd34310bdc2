/*
 * Puts the three icon caches on one node, gives them the same empty sprite, and offers them
 * through static properties. These look the caches up beside the current instance, which OnCreate
 * records, so reading one before the template has been instantiated throws.
 */
namespace Vantry.Game;

/// <summary>The persistent object that the icon caches live on.</summary>
public sealed class CacheManager : Component
{
    public static readonly Template<CacheManager> Template = new(() =>
    {
        var empty = App.Resources.Sprite("Common/empty");
        var root = new Node(nameof(CacheManager));
        root.Add(new IconCache { Empty = empty });
        root.Add(new DecoIconCache { Empty = empty });
        root.Add(new HintItemIconCache { Empty = empty });
        return root.Add<CacheManager>();
    });

    private static readonly PerRun<CacheManager?> s_instance = new();

    public static IconCache IconCache => Instance.Get<IconCache>();

    public static DecoIconCache DecoIconCache => Instance.Get<DecoIconCache>();

    public static HintItemIconCache HintItemIconCache => Instance.Get<HintItemIconCache>();

    private static CacheManager Instance =>
        s_instance.Value ?? throw new InvalidOperationException("The icon caches have not been created yet.");

    protected override void OnCreate() => s_instance.Value = this;
}
