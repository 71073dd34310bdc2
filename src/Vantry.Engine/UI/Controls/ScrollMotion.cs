namespace Vantry.Engine;

/// <summary>How a scroll position follows a drag, glides on, and springs back from beyond its ends.</summary>
internal sealed class ScrollMotion
{
    // The share of a drag that takes effect beyond an end.
    private const double Give = 0.35;

    // Rates of exponential decay, per second.
    private const double Friction = 3;
    private const double FrictionBeyondEnd = 35;
    private const double SpringRate = 12;
    private const double EasingRate = 18;

    private const double RestingSpeed = 10;
    private const double RestingDistance = 0.5;

    // Any slower, the player can aim at a row.
    private const double GlidingSpeed = 120;

    private double _speed;
    private double _easeLeft;

    /// <summary>From the start. A double, because a long list would round small steps away.</summary>
    public double Offset { get; private set; }

    /// <summary>The offset of the far end. An end that comes closer takes the offset with it at once.</summary>
    public double Range
    {
        get;
        set
        {
            if (value < field)
                Offset = Math.Min(Offset, value);
            field = value;
        }
    }

    public bool IsGliding => Math.Abs(_speed) > GlidingSpeed;

    private double Excess => Offset - Clamp(Offset);

    public void Stop() => _speed = _easeLeft = 0;

    public void JumpTo(double offset)
    {
        Stop();
        Offset = Clamp(offset);
    }

    public void Drag(double distance)
    {
        var pulled = Clamp(Offset) + (Excess / Give) + distance;
        Offset = double.Lerp(Clamp(pulled), pulled, Give);
    }

    public void Fling(double speed) => _speed = speed;

    /// <summary>Moves over the next few frames, never past an end.</summary>
    public void EaseBy(double distance)
    {
        _speed = 0;
        _easeLeft = Clamp(Offset + _easeLeft + distance) - Clamp(Offset);
    }

    public void Advance(double seconds)
    {
        var eased = Approach(_easeLeft, EasingRate, seconds);
        _easeLeft -= eased;

        Drag(eased + (_speed * seconds));
        _speed *= Math.Exp(-(Excess == 0 ? Friction : FrictionBeyondEnd) * seconds);
        if (Math.Abs(_speed) < RestingSpeed)
            _speed = 0;

        Offset -= Approach(Excess, SpringRate, seconds);
    }

    /// <summary>The part of a distance covered in some seconds; all of it once it is too small to see.</summary>
    private static double Approach(double distance, double rate, double seconds) =>
        Math.Abs(distance) < RestingDistance ? distance : distance * (1 - Math.Exp(-rate * seconds));

    private double Clamp(double offset) => Math.Clamp(offset, 0, Range);
}
