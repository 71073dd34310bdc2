/*
 * Turns touches into moves and scalings of Content behind ViewPort. One finger pans and two zoom,
 * and both end in MoveBy, which shifts Content and then pulls it back wherever the viewport would
 * show past its edge. A flick starts a glide that calls MoveBy frame by frame, until it slows to
 * rest or the next press stops it.
 */
namespace Vantry.Game;

/// <summary>Lets the player drag and pinch a widget behind a fixed viewport, which it always covers.</summary>
public sealed class PanZoomUI : Component, IDragHandler
{
    private const float FlickSeconds = 1;

    // How much of a pinch takes effect beyond the limits at rest.
    private const float Resistance = 0.2f;

    private Routine? _scrollRoutine;

    [Authored]
    public RectNode Content { get; set; } = null!;

    [Authored]
    public RectNode ViewPort { get; set; } = null!;

    /// <summary>The scales between which a pinch meets no resistance.</summary>
    [Authored]
    public FloatRange ZoomScale { get; set; } = (0.5f, 2);

    [Authored]
    public FloatRange ZoomScaleInPinch { get; set; } = (0.4f, 2.25f);

    [Authored]
    public bool AllowExceedLimitInPinch { get; set; } = true;

    /// <summary>What is left of a glide's speed after each frame.</summary>
    [Authored]
    public float DecelerationRate { get; set; } = 0.875f;

    public void OnInitializePotentialDrag(PointerEvent e) => _scrollRoutine?.Stop();

    public void OnDrag(PointerEvent e)
    {
        if (App.Input.Touches is [var touch])
            MoveBy(ContentDelta(touch));
        else if (App.Input.Touches is [var first, var second])
            Zoom(Pinch.Of(first, second));
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (App.Input.Touches is not [{ SecondsSinceChange: < FlickSeconds } touch])
            return;

        var velocity = Panning.Velocity(ContentDelta(touch), touch);
        _scrollRoutine = StartRoutine(Panning.Glide(velocity, DecelerationRate, MoveBy));
    }

    private Vector2 ContentDelta(Touch touch)
    {
        // Both ends are converted before subtracting, so the result is in the units of Content's
        // parent, as LocalPosition is. Content must have a parent.
        var space = (RectNode)Content.Parent!;
        return space.ScreenToLocal(touch.Position) - space.ScreenToLocal(touch.Position - touch.Delta);
    }

    private void MoveBy(Vector2 distance)
    {
        Content.LocalPosition += distance;
        var world = Content.WorldRect;
        var content = Rect.FromCorners(ViewPort.WorldToLocal(world.Min), ViewPort.WorldToLocal(world.Max));
        Content.LocalPosition += Panning.Overhang(ViewPort.Rect, content);
    }

    private void Zoom(Pinch pinch)
    {
        var current = Content.LocalScale.X;
        var proposed = current * pinch.Magnification;
        // Resistance acts only outward. At scale 2, fingers going from 100 to 110 pixels apart
        // propose 2.2, above Max, so the spread is damped to 102 and the scale becomes 2.04.
        if (pinch.IsSpreading ? proposed > ZoomScale.Max : proposed < ZoomScale.Min)
            proposed = current * pinch.Damped(Resistance).Magnification;

        var limits = AllowExceedLimitInPinch ? ZoomScaleInPinch : ZoomScale;
        var scale = Math.Clamp(proposed, limits.Min, limits.Max);
        if (Pinch.IsSameZoom(scale, current))
            return;

        // Must be read before the scale changes. Going from 1 to 1.5, a local point at 100 would
        // land at 150; the shift of -50 holds it under the fingers, unless an edge has to be
        // covered.
        var center = Content.ScreenToLocal(pinch.Center);
        Content.LocalScale = new Vector2(scale);
        MoveBy((current - scale) * center);
    }
}
