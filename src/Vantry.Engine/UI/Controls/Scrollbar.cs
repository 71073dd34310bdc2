namespace Vantry.Engine;

/// <summary>A track whose handle shows where a <see cref="ScrollView"/> is, and can be dragged to move it.</summary>
public sealed class Scrollbar : Component, IPressHandler, IDragHandler
{
    private const float ShortestHandle = 48;

    private ScrollView? _view;
    private float _grip;

    /// <summary>A child of the track. The scrollbar sets its place and length along the view's axis.</summary>
    [Authored]
    public RectNode Handle { get; set; } = null!;

    void IPressHandler.OnPointerDown(PointerEvent e)
    {
        if (_view is not { } view)
            return;

        // A press beside the handle brings the handle's middle there.
        var (start, length, _) = MeasureHandle(view);
        _grip = DistanceAlong(view, e.Position) - start;
        if (_grip < 0 || _grip > length)
        {
            _grip = length / 2;
            MoveTo(e.Position);
        }
    }

    void IDragHandler.OnDrag(PointerEvent e) => MoveTo(e.Position);

    internal void Follow(ScrollView view)
    {
        _view = view;
        Node.SetActive(view.Range >= 1);
        if (!Node.ActiveSelf)
            return;

        var (start, length, _) = MeasureHandle(view);
        view.PlaceAlong(Handle, start, length);
    }

    private void MoveTo(Vector2 screenPoint)
    {
        if (_view is { } view && MeasureHandle(view).Travel is > 0 and var travel)
            view.Offset = (DistanceAlong(view, screenPoint) - _grip) / travel * view.Range;
    }

    private (float Start, float Length, float Travel) MeasureHandle(ScrollView view)
    {
        var track = this.RectNode.Size[(int)view.Axis];
        var range = Math.Max(view.Range, 1);
        var shown = view.ViewportLength / (view.ViewportLength + range);
        var length = Math.Min(Math.Max(track * shown, ShortestHandle), track);
        var travel = track - length;
        return (Math.Clamp(view.Offset / range, 0, 1) * travel, length, travel);
    }

    private float DistanceAlong(ScrollView view, Vector2 screenPoint)
    {
        var rect = this.RectNode.Rect;
        return Vector2.Dot(this.RectNode.ScreenToLocal(screenPoint) - new Vector2(rect.X, rect.Max.Y), view.Forward);
    }
}
