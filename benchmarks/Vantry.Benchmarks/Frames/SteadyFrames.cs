using System.Diagnostics;
using Vantry.Desktop;

namespace Vantry.Benchmarks;

/// <summary>What the game's frames cost in a scene at rest, against the floor drawn between them.</summary>
internal sealed class SteadyFrames(Window window, WindowHost host, Field field)
{
    private const int WarmUpFrames = 200;
    public const int MeasuredFrames = 400;

    /// <summary>Medians in milliseconds, and the bytes that the game's thread allocated in the measured frames and in how many of them.</summary>
    public (double Floor, double Frame, double Update, long Bytes, int Allocating) Measure()
    {
        Compare(WarmUpFrames);
        return Compare(MeasuredFrames);
    }

    /// <summary>The median of values.</summary>
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? 0 : sorted[sorted.Length / 2];
    }

    // The two take turns frame by frame, so that whatever else the machine is doing slows both alike.
    private (double Floor, double Frame, double Update, long Bytes, int Allocating) Compare(int frames)
    {
        var (floor, frame, update, bytes) = (new double[frames], new double[frames], new double[frames], 0L);
        var allocating = 0;
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            field.DrawStraightOn(window.BeginFrame(), window.Screen.Size);
            window.Present();
            floor[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

            var allocated = GC.GetAllocatedBytesForCurrentThread();
            start = Stopwatch.GetTimestamp();
            host.RunFrame();
            frame[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
            bytes += allocated;
            allocating += allocated > 0 ? 1 : 0;
            update[i] = host.LastUpdate.TotalMilliseconds;
        }

        return (Median(floor), Median(frame), Median(update), bytes, allocating);
    }
}
