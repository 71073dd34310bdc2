namespace Vantry.Desktop;

/// <summary>Holds the frame rate to a cap by sleeping.</summary>
internal sealed class FramePacer(TimeProvider time, Action<TimeSpan> sleep)
{
    private readonly long _startedAt = time.GetTimestamp();
    private TimeSpan _due;

    /// <summary>The time spent between frames so far.</summary>
    public TimeSpan Slept { get; private set; }

    private TimeSpan Now => time.GetElapsedTime(_startedAt);

    public void WaitForNextFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due keeps a sleep that overshoots from lowering the rate. A late
        // frame starts the count afresh, because a burst to catch up would hurry whatever counts in frames.
        var now = Now;
        _due += TimeSpan.FromSeconds(1.0 / framesPerSecond);
        if (_due <= now)
        {
            _due = now;
            return;
        }

        sleep(_due - now);
        Slept += Now - now;
    }
}
