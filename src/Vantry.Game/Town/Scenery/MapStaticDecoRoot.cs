/*
 * Builds the town's ground tiles and props as children of one root, and hides those that a
 * downloaded list names. Build gives each its sprite, scale and sorting order, and tags it if the
 * plan holds an identifier. UpdateVisiblity finds decorations by that tag, so the list can't reach
 * a prop without one.
 */
namespace Vantry.Game;

/// <summary>The ground and all fixed scenery, parts of which a downloaded list can switch off.</summary>
public sealed class MapStaticDecoRoot : Component
{
    // Behind anything that is sorted by its height.
    private const int GroundOrder = -2 * Constant.SortingOrder.MapBackgroundMax;

    public static MapStaticDecoRoot Build(TownPlan plan)
    {
        var root = new Node(nameof(MapStaticDecoRoot));
        foreach (var (sprite, position) in plan.Ground.Tiles())
            Add(new TownProp(sprite, position), GroundOrder);
        // Flat props lie one step above the ground tiles; the others are sorted by their Y
        // position.
        foreach (var prop in plan.Props)
            Add(prop, prop.IsFlat ? GroundOrder + 1 : AutoSortOrder.CalcSortOrder(0, prop.Position.Y));
        return root.Add<MapStaticDecoRoot>();

        void Add(TownProp prop, int order)
        {
            var node = root.AddChild(new Node(prop.Sprite));
            (node.LocalPosition, node.LocalScale) = (prop.Position, new Vector2(prop.Scale));
            var sprite = App.Resources.Sprite(prop.Sprite);
            node.Add(new SpriteRenderer { Sprite = sprite, FlipX = prop.FlipX, SortingOrder = order });
            if (prop.Identifier is { } identifier)
                node.Add(new MapUniqueIdentifier { Identifier = identifier });
        }
    }

    /// <summary>Without the list, everything stays.</summary>
    public IEnumerator<Wait> UpdateVisiblity()
    {
        const string Package = AssetBundleName.StaticDecoVisibility;
        yield return Wait.For(AssetBundleCache.Instance.LoadAssetBundle(Package));
        using var package = AssetBundleCache.Instance.GetSharedReference(Package);
        // A missing package, asset or list becomes an empty list, and then each tagged decoration
        // that is found is set active.
        var hidden = package?.Value?.Load<MapStaticDecoData>(Package + ".asset")?.InactiveList ?? [];
        foreach (var deco in Node.FindAllInChildren<MapUniqueIdentifier>())
            deco.Node.SetActive(!hidden.Contains(deco.Identifier));
    }
}
