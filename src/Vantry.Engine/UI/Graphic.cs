namespace Vantry.Engine;

/// <summary>A drawable of a canvas, which fills its node's rectangle.</summary>
public abstract class Graphic : Drawable
{
    /// <summary>Whether the pointer stops at this rectangle, even where it is transparent.</summary>
    [Authored]
    public bool CatchesPointer { get; set; }

    /// <summary>The size the content would like to have.</summary>
    public virtual Vector2 PreferredSize => Vector2.Zero;

    public virtual float PreferredWidth => PreferredSize.X;

    /// <summary>The height the content would like to have at a width.</summary>
    public virtual float PreferredHeight(float width) => PreferredSize.Y;

    protected internal override bool Catches(Vector2 localPoint) =>
        CatchesPointer && this.RectNode.Rect.Contains(localPoint);
}
