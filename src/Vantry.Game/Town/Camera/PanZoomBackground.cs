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

    /// <summary>The widest zoom on this screen. It is known from the start hook on.</summary>
    public float MaxZoomSize { get; private set; }

    /// <summary>Jumps to the widest view.</summary>
    public void ZoomInMax()
    {
        Camera.Size = MaxZoomSize;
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

    protected override void OnUpdate()
    {
        if (App.Screen.Size != _constrainedScreenSize)
            SetViewport(ViewPort);
    }

    private void UpdateConstraint()
    {
        _constrainedScreenSize = App.Screen.Size;
        _viewPortOnScreen = ViewPort?.ScreenRect ?? new Rect(Vector2.Zero, _constrainedScreenSize);
        _remainClickPossibility = ClickThresholdCentimeter;

        var unitsPerPixel = Bounds.Size / _viewPortOnScreen.Size;
        var fittingSize = Math.Min(unitsPerPixel.X, unitsPerPixel.Y) * App.Screen.Height / 2;
        MaxZoomSize = Math.Min(fittingSize, DesiredMaxZoomSize) - ZoomMargin;
        // Pictures are made ready for the closest zoom at rest; a pinch beyond it springs back.
        Camera.ClosestSize = MinZoomSize;
    }

    private void ApplyConstraint()
    {
        var view = Rect.FromCorners(
            Camera.ScreenToWorld(_viewPortOnScreen.Min), Camera.ScreenToWorld(_viewPortOnScreen.Max));
        Camera.Node.Position -= Panning.Overhang(view, Bounds);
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
