namespace Vantry.Engine;

/// <summary>
/// Runs the layouts: widths first and then heights, so that wrapped text gets its height from its width. Everything
/// visible is laid out afresh each frame, so nothing has to be marked as changed.
/// </summary>
public static class Layout
{
    /// <summary>Lays out a branch now, with the layouts around it, even while it is hidden or detached.</summary>
    public static void Refresh(Node node)
    {
        if (node.Parent is { } parent && IsInLayout(parent))
        {
            Refresh(parent);
            if (node.ActiveSelf)
                return;
        }

        Run(node);
    }

    /// <summary>The size that a node's content would like to have; the height is that for its width.</summary>
    public static Vector2 PreferredSize(RectNode node)
    {
        Refresh(node);
        return new Vector2(Demand.Of(node, Axis.Horizontal).Preferred, Demand.Of(node, Axis.Vertical).Preferred);
    }

    internal static void RefreshAll(SceneDirector scenes)
    {
        foreach (var scene in scenes.LoadedSpan)
            RunOutermost(scene.Root);
    }

    private static bool HasLayout(Node node)
    {
        foreach (var component in node.ComponentSpan)
        {
            if (component is LayoutGroup or FitContent)
                return true;
        }

        return false;
    }

    private static bool IsInLayout(Node node) => HasLayout(node) || (node.Parent is { } parent && IsInLayout(parent));

    private static void RunOutermost(Node node)
    {
        if (!node.IsActive)
            return;

        if (!HasLayout(node))
        {
            foreach (var child in node.ChildSpan)
                RunOutermost(child);
            return;
        }

        try
        {
            Run(node);
        }
        catch (Exception exception)
        {
            App.Report(exception);
        }
    }

    private static void Run(Node node)
    {
        foreach (var axis in (ReadOnlySpan<Axis>)[Axis.Horizontal, Axis.Vertical])
        {
            Measure(node, axis);
            Arrange(node, axis);
        }
    }

    private static void Measure(Node node, Axis axis)
    {
        foreach (var child in node.ChildSpan)
        {
            if (child.ActiveSelf)
                Measure(child, axis);
        }

        if (node.Find<LayoutGroup>() is { Enabled: true } group)
            group.Measure(axis);
    }

    private static void Arrange(Node node, Axis axis)
    {
        if (node.Find<FitContent>() is { Enabled: true } fit)
            fit.Fit(axis);
        if (node.Find<LayoutGroup>() is { Enabled: true } group)
            group.Arrange(axis);

        foreach (var child in node.ChildSpan)
        {
            if (child.ActiveSelf)
                Arrange(child, axis);
        }
    }
}
