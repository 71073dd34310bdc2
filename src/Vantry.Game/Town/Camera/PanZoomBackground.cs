namespace Vantry.Game;

/// <summary>
/// Lets the player drag and pinch a camera over a rectangle of the world, which the view never leaves. Its node needs
/// a collider to catch the pointer. A camera's size is half the visible height, so smaller is closer.
/// </summary>
public sealed partial class PanZoomBackground : Component
{
    // Keeps rounding from showing a sliver of what lies outside the content.
    private const float ZoomMargin = 0.001f;

    private Rect _viewPortOnScreen;
    private Vector2 _constrainedScreenSize;

    private Routine? _scrollRoutine;
    private Routine? _backZoomRoutine;
    private float _remainClickPossibility;

    private Routine? _centeringRoutine;
    private Routine? _zoomingRoutine;

    [Authored]
    public Camera Camera { get; set; } = null!;

    /// <summary>The content, in world units.</summary>
    [Authored]
    public Rect Bounds { get; set; }

    /// <summary>The part of the screen where the content is seen; without one, all of it.</summary>
    [Authored]
    public RectNode? ViewPort { get; set; }

    /// <summary>The closest zoom at rest.</summary>
    [Authored]
    public float MinZoomSize { get; set; } = 3;

    /// <summary>The closest zoom while pinching, from which the camera springs back.</summary>
    [Authored]
    public float MinZoomSizeInPinch { get; set; } = 2.5f;

    [Authored]
    public bool AllowExceedLimitInPinch { get; set; } = true;

    /// <summary>The widest zoom, if the content is large enough for it.</summary>
    [Authored]
    public float DesiredMaxZoomSize { get; set; } = 7;

    /// <summary>
    /// A part of the content that the widest view shows whole, with the background beside the content where the
    /// viewport is of another shape; without one, the widest view shows nothing but the content.
    /// </summary>
    [Authored]
    public Rect? WholeAtWidest { get; set; }

    /// <summary>The widest zoom on this screen. It is known from the start hook on.</summary>
    public float MaxZoomSize { get; private set; }

    /// <summary>What is left of a glide's speed after each frame.</summary>
    [Authored]
    public float DecelerationRate { get; set; } = 0.875f;

    /// <summary>How far a touch may travel on the screen and still be a click.</summary>
    [Authored]
    public float ClickThresholdCentimeter { get; set; } = 0.5f;

    /// <summary>Whether the player can drag and pinch. Clicks are reported either way.</summary>
    public bool Draggable { get; set; } = true;

    /// <summary>Gets the screen position of a click.</summary>
    public Action<Vector2>? OnClicked { get; set; }

    public Action? OnDragStart { get; set; }

    /// <summary>
    /// The widest zoom at which a viewport of a screen shows nothing but the content, and at most a desired one; or,
    /// if wider, the zoom at which it shows a part of the content whole.
    /// </summary>
    public static float WidestZoomOn(
        float screenHeight, Vector2 viewPortSize, Vector2 contentSize, float desired, Vector2? wholeSize = null)
    {
        var (filled, whole) = (contentSize / viewPortSize, (wholeSize ?? Vector2.Zero) / viewPortSize);
        var fittingSize = Math.Min(Math.Min(filled.X, filled.Y) * screenHeight / 2, desired);
        return Math.Max(fittingSize, Math.Max(whole.X, whole.Y) * screenHeight / 2) - ZoomMargin;
    }

    /// <summary>Jumps to the widest view, about the part that it shows whole if there is one.</summary>
    public void ZoomInMax()
    {
        Camera.Size = MaxZoomSize;
        if (WholeAtWidest is { } whole)
            Camera.Node.Position += whole.Center - Camera.ScreenToWorld(_viewPortOnScreen.Center);
        ApplyConstraint();
    }

    public void SetViewport(RectNode? newViewport)
    {
        ViewPort = newViewport;
        UpdateConstraint();
        ZoomInMax();
    }

    /// <summary>Takes the content's rectangle from the node's box collider, if it has one.</summary>
    public void UpdateCornerFromCollider()
    {
        if (Find<BoxCollider>() is { } box)
            Bounds = box.Bounds;
    }

    protected override void OnStart()
    {
        UpdateConstraint();
        ApplyConstraint();
    }

    // Late, as the canvases fit themselves to a new window shape in their own update, and the viewport with them.
    protected override void OnLateUpdate()
    {
        if (App.Screen.Size != _constrainedScreenSize)
            SetViewport(ViewPort);
    }

    private void UpdateConstraint()
    {
        _constrainedScreenSize = App.Screen.Size;
        _viewPortOnScreen = ViewPort?.ScreenRect ?? new Rect(Vector2.Zero, _constrainedScreenSize);
        _remainClickPossibility = ClickThresholdCentimeter;

        MaxZoomSize = WidestZoomOn(
            App.Screen.Height, _viewPortOnScreen.Size, Bounds.Size, DesiredMaxZoomSize, WholeAtWidest?.Size);
        // Pictures are made ready for the closest zoom at rest; a pinch beyond it springs back.
        Camera.ClosestSize = MinZoomSize;
    }

    private void ApplyConstraint()
    {
        var view = Rect.FromCorners(
            Camera.ScreenToWorld(_viewPortOnScreen.Min), Camera.ScreenToWorld(_viewPortOnScreen.Max));
        // Where the viewport is the larger, the background shows evenly on either side of the content.
        Camera.Node.Position -= WholeAtWidest is null
            ? Panning.Overhang(view, Bounds)
            : Panning.Overhang(view, Bounds, Bounds.Center);
    }

    private void MoveTo(Vector2 position)
    {
        Camera.Node.Position = position;
        ApplyConstraint();
    }

    private void MoveBy(Vector2 distance) => MoveTo(Camera.Node.Position + distance);

    /// <summary>Changes the size within its limits, keeping in place what lies under a screen point.</summary>
    private void Zoom(Vector2 center, float zoomSize)
    {
        var closest = AllowExceedLimitInPinch ? MinZoomSizeInPinch : MinZoomSize;
        var size = zoomSize < closest ? closest : Math.Min(zoomSize, MaxZoomSize);
        if (Pinch.IsSameZoom(size, Camera.Size))
            return;

        var before = Camera.ScreenToWorld(center);
        Camera.Size = size;
        MoveBy(before - Camera.ScreenToWorld(center));
    }
}
