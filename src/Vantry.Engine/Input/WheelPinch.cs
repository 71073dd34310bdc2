namespace Vantry.Engine;

/// <summary>
/// Plays the wheel as two touches that spread or close about the pointer. It sends drag events only, and ends with
/// both touches down, so it is never taken for a click or a flick.
/// </summary>
internal sealed class WheelPinch(List<Touch> touches)
{
    private const float SpreadPerNotch = 1.15f;
    private const float ReachInPixels = 100;
    private const float EasingRate = 18;
    private const float NegligibleNotches = 0.02f;

    // Notches that follow each other this closely make one pinch.
    private const float LingerSeconds = 0.1f;

    private readonly DragGesture _drag = new();
    private Vector2 _center;
    private float _notchesLeft;
    private float _secondsAtRest;

    public void Turn(Node? target, Vector2 center, float notches)
    {
        if (target != _drag.Target)
        {
            End();

            // One finger lands first, which is what stops a glide or a spring-back.
            touches.Add(new Touch(center, Vector2.Zero, 0));
            _drag.Prepare(target, new PointerEvent(center));
            touches.Clear();
        }

        _center = center;
        _notchesLeft = target is null ? 0 : _notchesLeft + notches;
        _secondsAtRest = 0;
    }

    public void Advance()
    {
        if (_drag.Target is null)
            return;

        var seconds = App.Clock.UnscaledDelta;
        if (_notchesLeft != 0)
        {
            var share = Math.Abs(_notchesLeft) < NegligibleNotches ? 1 : 1 - MathF.Exp(-EasingRate * seconds);
            var step = _notchesLeft * share;
            _notchesLeft -= step;
            Show(MathF.Pow(SpreadPerNotch, step));
            _drag.Move(new PointerEvent(_center));
        }
        else if ((_secondsAtRest += seconds) < LingerSeconds)
        {
            Show(spread: 1);
        }
        else
        {
            End();
        }
    }

    public void End()
    {
        if (_drag.Target is null)
            return;

        Show(spread: 1);
        _drag.End(new PointerEvent(_center));
        _notchesLeft = 0;
        touches.Clear();
    }

    /// <summary>Every frame spreads from the same width, so that the fingers never run out of screen.</summary>
    private void Show(float spread)
    {
        var reach = new Vector2(ReachInPixels * spread, 0);
        var change = new Vector2(ReachInPixels * (spread - 1), 0);
        touches.Clear();
        touches.Add(new Touch(_center - reach, -change, App.Clock.UnscaledDelta));
        touches.Add(new Touch(_center + reach, change, App.Clock.UnscaledDelta));
    }
}
