namespace Vantry.Engine;

/// <summary>
/// Scrolls a content rectangle through its parent, by drag and by wheel. The parent is this node or one below it, and
/// usually carries a <see cref="Mask"/> and a graphic that catches the pointer between the rows.
/// </summary>
public sealed class ScrollView : Component, IDragHandler, IWheelHandler
{
    private const float UnitsPerNotch = 140;

    // A pointer that rested this long before its release was put down, not thrown.
    private const float LongestFlickSeconds = 0.12f;

    private readonly ScrollMotion _motion = new();
    private bool _isDragged;

    /// <summary>The view ties it to the top or the left of its parent; its size along the axis is its own.</summary>
    [Authored]
    public RectNode Content { get; set; } = null!;

    [Authored]
    public Axis Axis { get; set; } = Axis.Vertical;

    /// <summary>Shown only while there is something to scroll.</summary>
    [Authored]
    public Scrollbar? Scrollbar { get; set; }

    /// <summary>The rectangle through which the content is seen.</summary>
    public RectNode Viewport => (RectNode)Content.Parent!;

    /// <summary>How far the content has moved from its start. Setting it clamps, and ends any motion.</summary>
    public float Offset
    {
        get => (float)_motion.Offset;
        set
        {
            Motion.JumpTo(value);
            Place();
        }
    }

    /// <summary>The offset at which the content's end is in view; 0 when all of it fits.</summary>
    public float Range => Math.Max(Content.Size[(int)Axis] - ViewportLength, 0);

    internal float ViewportLength => Viewport.Size[(int)Axis];

    /// <summary>The direction in which the content runs: down, or to the right.</summary>
    internal Vector2 Forward => Axis == Axis.Vertical ? -Vector2.UnitY : Vector2.UnitX;

    /// <summary>The motion, with its range brought up to date: a layout may have resized the content.</summary>
    private ScrollMotion Motion
    {
        get
        {
            _motion.Range = Range;
            return _motion;
        }
    }

    bool IDragHandler.IsGliding => _motion.IsGliding;

    void IDragHandler.OnInitializePotentialDrag(PointerEvent e) => _motion.Stop();

    void IDragHandler.OnBeginDrag(PointerEvent e) => _isDragged = true;

    void IDragHandler.OnDrag(PointerEvent e)
    {
        Motion.Drag(DistanceScrolled(e.Position, e.Delta));
        Place();
    }

    void IDragHandler.OnEndDrag(PointerEvent e)
    {
        _isDragged = false;
        if (App.Input.Touches is [{ SecondsSinceChange: > 0 and < LongestFlickSeconds } touch])
            _motion.Fling(DistanceScrolled(touch.Position, touch.Delta) / touch.SecondsSinceChange);
    }

    void IWheelHandler.OnWheel(float notches) => Motion.EaseBy(-notches * UnitsPerNotch);

    /// <summary>Gives a rectangle a length along the axis, at a distance from the start of its parent.</summary>
    internal void PlaceAlong(RectNode node, float distance, float length)
    {
        var axis = (int)Axis;
        var start = Axis == Axis.Vertical ? 1 : 0;
        var toPivot = (node.Pivot[axis] - start) * length;
        node.AnchorMin = node.AnchorMin.WithElement(axis, start);
        node.AnchorMax = node.AnchorMax.WithElement(axis, start);
        node.ExtraSize = node.ExtraSize.WithElement(axis, length);
        node.AnchoredPosition = node.AnchoredPosition.WithElement(axis, (Forward[axis] * distance) + toPivot);
    }

    protected override void OnCreate()
    {
        // With its pivot at the start, the content stays put when a layout changes its length.
        Content.Pivot = Content.Pivot.WithElement((int)Axis, Axis == Axis.Vertical ? 1 : 0);
        Place();
    }

    protected override void OnUpdate()
    {
        if (!_isDragged)
            Motion.Advance(App.Clock.UnscaledDelta);
        Place();
    }

    protected override void OnLateUpdate() => Scrollbar?.Follow(this);

    protected override void OnDisable()
    {
        _isDragged = false;
        _motion.JumpTo(_motion.Offset);
    }

    private float DistanceScrolled(Vector2 position, Vector2 delta) =>
        Vector2.Dot(Viewport.ScreenToLocal(position - delta) - Viewport.ScreenToLocal(position), Forward);

    private void Place() => PlaceAlong(Content, -Offset, Content.Size[(int)Axis]);
}
