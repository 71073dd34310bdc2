/*
 * Turns touches into clicks, drags, glides and pinches. One finger moves the camera and uses up
 * the click allowance; two fingers zoom and cancel the click. When a drag ends, a recent movement
 * runs on as a glide, and a view closer than MinZoomSize springs back.
 */
namespace Vantry.Game;

public sealed partial class PanZoomBackground : IPressHandler, IDragHandler
{
    private const float FlickSeconds = 0.5f;
    private const float SpringBackSeconds = 0.5f;

    // How much of a pinch takes effect just past the closest zoom, and at its very limit.
    private const float FirstResistance = 0.5f;
    private const float LastResistance = 0.025f;

    private static IReadOnlyList<Touch> Touches => App.Input.Touches;

    private bool TakesDrags => Draggable && !IsCentering;

    public void OnPointerDown(PointerEvent e) => AllowClick();

    public void OnPointerUp(PointerEvent e)
    {
        // The allowance shrinks by the path travelled, not by the distance from the start: with
        // 0.5 cm, drags of 0.2 and 0.2 still leave a click, and a third does not.
        if (Touches.Count <= 1 && _remainClickPossibility > 0)
            OnClicked?.Invoke(e.Position);
    }

    public void OnInitializePotentialDrag(PointerEvent e)
    {
        // A single finger catches a running glide or spring-back; a second one landing leaves them
        // alone.
        if (Touches.Count != 1)
            return;

        _scrollRoutine?.Stop();
        _backZoomRoutine?.Stop();
    }

    public void OnBeginDrag(PointerEvent e)
    {
        if (TakesDrags)
            OnDragStart?.Invoke();
    }

    public void OnDrag(PointerEvent e)
    {
        if (!TakesDrags)
            return;

        if (Touches is [var touch])
        {
            MoveBy(CameraDelta(touch));
            _remainClickPossibility -= Constant.RuntimeValue.Instance.ConvertPixelToCentimeter(e.Delta.Length());
        }
        else if (Touches is [var first, var second])
        {
            OnPinch(first, second);
            _remainClickPossibility = 0;
        }
    }

    public void OnEndDrag(PointerEvent e)
    {
        if (!TakesDrags)
            return;

        // A finger that rested for half a second or more before the drag ended starts no glide.
        if (Touches is [{ SecondsSinceChange: < FlickSeconds } touch])
        {
            var velocity = Panning.Velocity(CameraDelta(touch), touch);
            _scrollRoutine = StartRoutine(Panning.Glide(velocity, DecelerationRate, MoveBy));
        }

        if (Touches.Count > 0 && Camera.Size < MinZoomSize)
            _backZoomRoutine = StartRoutine(BackProperZoom(App.Screen.Size / 2));
        AllowClick();
    }

    public void OnPinch(Touch t1, Touch t2)
    {
        var pinch = Pinch.Of(t1, t2);
        var proposed = Camera.Size / pinch.Magnification;
        // Resistance applies only when spreading past the resting limit. With limits 3 and 2.5, a
        // proposed 2.75 is halfway, so the pinch is damped by 0.2625; from 2.5 on it is 0.025.
        if (pinch.IsSpreading && proposed < MinZoomSize)
        {
            var overshoot = (MinZoomSize - proposed) / (MinZoomSize - MinZoomSizeInPinch);
            pinch = pinch.Damped(float.Lerp(FirstResistance, LastResistance, Math.Clamp(overshoot, 0, 1)));
        }

        Zoom(pinch.Center, Camera.Size / pinch.Magnification);
    }

    private void AllowClick()
    {
        // With two fingers down nothing is restored, so a pinch does not end as a click.
        if (Touches.Count <= 1)
            _remainClickPossibility = ClickThresholdCentimeter;
    }

    /// <summary>The move that keeps the content under a finger.</summary>
    private Vector2 CameraDelta(Touch touch) => -touch.Delta * Camera.View.UnitsPerPixel;

    private IEnumerator<Wait> BackProperZoom(Vector2 center)
    {
        var initial = Camera.Size;
        for (var elapsed = 0f; elapsed < SpringBackSeconds;)
        {
            Zoom(center, float.Lerp(initial, MinZoomSize, Ease.BounceOut.Apply(elapsed / SpringBackSeconds)));
            elapsed += App.Clock.Delta;
            yield return Wait.Seconds(0.01f);
        }

        // The loop stops short of the full time, so this last step lands exactly on the limit.
        Zoom(center, MinZoomSize);
    }
}
