namespace Vantry.Engine;

/// <summary>Frame time, game time, real time and the device's calendar, all read from one provider.</summary>
public sealed class Clock
{
    /// <summary>Seconds of game time between two fixed updates.</summary>
    public const float FixedStep = 0.02f;

    // A stall must not make everything that moves jump ahead.
    private const float LongestFrame = 1f / 3;

    private readonly long _startedAt;
    private long _frameStartedAt;
    private long _fixedSteps;

    internal Clock(TimeProvider provider)
    {
        Provider = provider;
        _startedAt = _frameStartedAt = provider.GetTimestamp();
    }

    public TimeProvider Provider { get; }

    /// <summary>The most frames the host runs in a second.</summary>
    public int TargetFrameRate
    {
        get;
        set => field = Math.Max(value, 1);
    } = 60;

    /// <summary>How fast game time runs; 0 freezes it.</summary>
    public float TimeScale { get; set; } = 1;

    /// <summary>Counts the frames; 0 during launch.</summary>
    public long Frame { get; private set; }

    /// <summary>Seconds of game time since the previous frame.</summary>
    public float Delta { get; private set; }

    /// <summary>Seconds since the previous frame, whatever the time scale.</summary>
    public float UnscaledDelta { get; private set; }

    /// <summary>Seconds of game time from launch to this frame.</summary>
    public double Time { get; private set; }

    /// <summary>Real seconds since launch, untouched by the time scale or by changes to the device's clock.</summary>
    public double RealTime => Provider.GetElapsedTime(_startedAt).TotalSeconds;

    /// <summary>The device's clock.</summary>
    public DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>The device's time zone.</summary>
    public TimeZoneInfo TimeZone => Provider.LocalTimeZone;

    internal void BeginFrame()
    {
        var now = Provider.GetTimestamp();
        UnscaledDelta = Math.Min((float)Provider.GetElapsedTime(_frameStartedAt, now).TotalSeconds, LongestFrame);
        _frameStartedAt = now;
        Delta = UnscaledDelta * TimeScale;
        Time += Delta;
        Frame++;
    }

    internal bool TakeFixedStep()
    {
        if ((_fixedSteps + 1) * (double)FixedStep > Time)
            return false;

        _fixedSteps++;
        return true;
    }
}
