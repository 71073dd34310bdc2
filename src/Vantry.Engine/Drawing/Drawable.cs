namespace Vantry.Engine;

/// <summary>A component that takes a place in the drawing order.</summary>
public abstract class Drawable : Component
{
    /// <summary>Tints what is drawn.</summary>
    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>A layer and order of its own. Without one it sorts with its canvas.</summary>
    internal virtual (SortingLayer Layer, int Order)? OwnSorting => null;

    /// <summary>Whether a pointer at a point of the node's space stops here.</summary>
    protected internal virtual bool Catches(Vector2 localPoint) => false;

    /// <summary>Draws in the node's space.</summary>
    protected internal abstract void Draw(Painter painter);
}
