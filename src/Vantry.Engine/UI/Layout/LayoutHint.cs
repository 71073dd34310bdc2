namespace Vantry.Engine;

/// <summary>Tells the layout around a node how to size it, in place of what its content would ask for.</summary>
public sealed class LayoutHint : Component
{
    [Authored]
    public float? Width { get; set; }

    [Authored]
    public float? Height { get; set; }

    [Authored]
    public float MinWidth { get; set; }

    [Authored]
    public float MinHeight { get; set; }

    /// <summary>The node's share of a row's spare width. In other layouts, more than 0 fills the width.</summary>
    [Authored]
    public float? FlexWidth { get; set; }

    /// <summary>The node's share of a column's spare height. In other layouts, more than 0 fills the height.</summary>
    [Authored]
    public float? FlexHeight { get; set; }

    /// <summary>Leaves the node to its own anchors; it takes no room.</summary>
    [Authored]
    public bool Ignore { get; set; }

    internal Demand Adjust(Demand content, Axis axis)
    {
        var (size, min, flex) =
            axis == Axis.Horizontal ? (Width, MinWidth, FlexWidth) : (Height, MinHeight, FlexHeight);
        return size is { } exact
            ? new Demand(exact, exact, flex ?? 0)
            : new Demand(Math.Max(content.Min, min), Math.Max(content.Preferred, min), flex ?? content.Flex);
    }
}
