namespace Vantry.Engine;

/// <summary>A node with a rectangle, placed by anchors inside its parent's rectangle. Units are the canvas's, y up.</summary>
public sealed class RectNode(string name = "") : Node(name)
{
    /// <summary>Where the lower-left corner is tied, as a fraction of the parent's rectangle.</summary>
    [Authored]
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    /// <summary>Where the upper-right corner is tied. Anchors that differ stretch the rectangle with its parent.</summary>
    [Authored]
    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The node's origin, as a fraction of its own rectangle.</summary>
    [Authored]
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>From the anchors to the pivot.</summary>
    [Authored]
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the rectangle is than the span of its anchors.</summary>
    [Authored]
    public Vector2 ExtraSize { get; set; }

    public Vector2 Size
    {
        get => RootCanvas?.Size ?? ExtraSize + AnchorSpan;
        set => ExtraSize = value - AnchorSpan;
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Rect Rect
    {
        get
        {
            var size = Size;
            return new Rect(-Pivot * size, size);
        }
    }

    /// <summary>The smallest upright rectangle of the world around this one.</summary>
    public Rect WorldRect => Rect.Transform(WorldMatrix);

    /// <summary>The smallest upright rectangle of the screen around this one.</summary>
    public Rect ScreenRect => Rect.Transform(WorldMatrix * CanvasView.WorldToScreen);

    public override Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>The canvas on this node; set by the canvas itself.</summary>
    internal Canvas? Canvas { get; set; }

    private Canvas? RootCanvas => Canvas is { InWorld: false, IsRoot: true } ? Canvas : null;

    private View CanvasView => FindInParents<Canvas>()?.Root.View ?? View.Main;

    private Rect ParentRect => (Parent as RectNode)?.Rect ?? default;

    private Vector2 AnchorSpan => AnchorMin == AnchorMax ? Vector2.Zero : (AnchorMax - AnchorMin) * ParentRect.Size;

    private Vector2 AnchorPoint
    {
        get
        {
            var parent = ParentRect;
            return parent.Min + (Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * parent.Size);
        }
    }

    /// <summary>Ties the rectangle to all four edges of its parent.</summary>
    public RectNode Stretch(Insets margin = default)
    {
        AnchorMin = Vector2.Zero;
        AnchorMax = Vector2.One;
        ExtraSize = -margin.Size;
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - (Pivot * margin.Size);
        return this;
    }

    /// <summary>The point of this node's space that lies under a screen point.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) => WorldToLocal(CanvasView.ToWorld(screenPoint));

    internal override Matrix3x2 PlaceIn(in Matrix3x2 parentWorld) =>
        RootCanvas?.WorldMatrix ?? base.PlaceIn(parentWorld);
}
