namespace Vantry.Engine;

/// <summary>Finds the colliders under a point of the world. Queries are rare, so they just walk the scenes.</summary>
public static class Physics
{
    /// <summary>Every enabled collider that covers a point, the one whose picture is in front first.</summary>
    /// <param name="layerMask">Has bit n set to include layer n.</param>
    public static List<Collider> FindAllAt(Vector2 worldPoint, int layerMask) =>
        FindAll(collider => (layerMask & (1 << collider.Node.Layer)) != 0 && collider.Contains(worldPoint));

    /// <summary>The first of <see cref="FindAllAt"/>, if any.</summary>
    public static Collider? FindAt(Vector2 worldPoint, int layerMask) =>
        FindAllAt(worldPoint, layerMask).FirstOrDefault();

    internal static List<Collider> FindAll(Predicate<Collider> matches)
    {
        List<Collider> found = [];
        foreach (var scene in App.Scenes.LoadedSpan)
            Collect(scene.Root, matches, found);

        // The sort is stable, so of two equals the later in the hierarchy, which is drawn in front, comes first.
        found.Reverse();
        return [.. found.OrderByDescending(SortingOf)];
    }

    private static void Collect(Node node, Predicate<Collider> matches, List<Collider> found)
    {
        if (!node.IsActive)
            return;

        foreach (var component in node.ComponentSpan)
        {
            if (component is Collider { IsActiveAndEnabled: true } collider && matches(collider))
                found.Add(collider);
        }

        foreach (var child in node.ChildSpan)
            Collect(child, matches, found);
    }

    private static (SortingLayer Layer, int Order) SortingOf(Collider collider)
    {
        var node = collider.Node;
        return node.FindInParents<Canvas>() is { InWorld: true } canvas
            ? (canvas.SortingLayer, canvas.SortingOrder)
            : (node.FindInChildren<Renderer>() ?? node.FindInParents<Renderer>())?.OwnSorting ?? default;
    }
}
