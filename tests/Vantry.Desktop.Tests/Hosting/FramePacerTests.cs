/*
 * Checks the pacing of frames on a fake clock, where work and sleep merely advance the time, so
 * the expected milliseconds are exact. At 50 frames per second a frame is due every 20 ms.
 */
using Microsoft.Extensions.Time.Testing;

namespace Vantry.Desktop.Tests;

public sealed class FramePacerTests
{
    private readonly FakeTimeProvider _time = new();

    [Fact]
    public void RateHoldsEvenWhenSleepsOvershoot()
    {
        var pacer = new FramePacer(_time, time => _time.Advance(time + TimeSpan.FromMilliseconds(2)));

        // Frames stay due at 20, 40 and so on up to 1000 ms, so only the last overshoot of 2 ms
        // remains: 1002 in all. Less 50 times 5 ms of work, that leaves 752 ms slept.
        var elapsed = Enumerable.Range(0, 50).Sum(_ => Frame(pacer, workMilliseconds: 5));

        Assert.Equal(1002, elapsed, precision: 3);
        Assert.Equal(752, pacer.Slept.TotalMilliseconds, precision: 3);
    }

    [Fact]
    public void StallIsNotMadeUpForWithABurst()
    {
        var pacer = new FramePacer(_time, _time.Advance);

        // After the stall of 500 ms the next frames take 20 ms each, rather than hurrying to catch
        // up.
        Assert.Equal([500, 20, 20], [Frame(pacer, 500), Frame(pacer, 1), Frame(pacer, 1)]);
    }

    private double Frame(FramePacer pacer, int workMilliseconds)
    {
        var start = _time.GetTimestamp();
        _time.Advance(TimeSpan.FromMilliseconds(workMilliseconds));
        pacer.WaitForNextFrame(framesPerSecond: 50);
        return _time.GetElapsedTime(start).TotalMilliseconds;
    }
}
