namespace Vantry.Engine;

/// <summary>A drawable of the world, which has a place of its own in the drawing order.</summary>
public abstract class Renderer : Drawable
{
    [Authored]
    public SortingLayer SortingLayer { get; set; }

    /// <summary>Within a layer, higher is in front.</summary>
    [Authored]
    public int SortingOrder { get; set; }

    internal override (SortingLayer Layer, int Order)? OwnSorting => (SortingLayer, SortingOrder);
}
