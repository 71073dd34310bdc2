using System.Diagnostics;
using Vantry.Desktop;

namespace Vantry.Benchmarks;

/// <summary>What the game's frames cost in a scene at rest, against the floor drawn between them.</summary>
internal sealed class SteadyFrames(Window window, WindowHost host, Field field)
{
    private const int WarmUpFrames = 200;
    public const int MeasuredFrames = 400;

    /// <summary>
    /// Medians in milliseconds, and the bytes that the measured frames allocated and in how many of them: on the
    /// game's thread, which runs the whole frame, and on any other while a request that a frame sent was out.
    /// </summary>
    public (double Floor, double Frame, double Update, long Bytes, int Allocating) Measure()
    {
        Compare(WarmUpFrames, noteOtherThreads: false);
        return Compare(MeasuredFrames, noteOtherThreads: true);
    }

    /// <summary>The median of values.</summary>
    public static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? 0 : sorted[sorted.Length / 2];
    }

    // The two take turns frame by frame, so that whatever else the machine is doing slows both alike.
    private (double Floor, double Frame, double Update, long Bytes, int Allocating) Compare(int frames, bool noteOtherThreads)
    {
        var (floor, frame, update) = (new double[frames], new double[frames], new double[frames]);
        var (bytes, allocating) = (0L, 0);
        var (elsewhereInFrames, elsewhereInFloors) = (0L, 0L);
        for (var i = 0; i < frames; i++)
        {
            var floorAllocation = Allocated.Now;
            var start = Stopwatch.GetTimestamp();
            field.DrawStraightOn(window.BeginFrame(), window.Screen.Size);
            window.Present();
            floor[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            elsewhereInFloors += Allocated.Since(floorAllocation).Elsewhere;

            // Only the frame lies between the readings, so that none of this measuring counts.
            var wasOut = App.Web.InFlight > 0;
            var frameAllocation = Allocated.Now;
            start = Stopwatch.GetTimestamp();
            host.RunFrame();
            frame[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var (onThread, elsewhere) = Allocated.Since(frameAllocation);

            // The engine hands a frame's work to other threads only to exchange with a server; the rest of the
            // process (the game's own server, with its clock) goes on whether frames run or not.
            var handedOn = wasOut || App.Web.InFlight > 0 ? elsewhere : 0;
            bytes += onThread + handedOn;
            allocating += onThread + handedOn > 0 ? 1 : 0;
            elsewhereInFrames += elsewhere - handedOn;
            update[i] = host.LastUpdate.TotalMilliseconds;
        }

        if (noteOtherThreads && elsewhereInFrames > 0)
        {
            Figures.Note($"other threads allocated {elsewhereInFrames} bytes meanwhile, uncounted: no request was out;"
                + $" they did {elsewhereInFloors} while the floor was drawn");
        }

        return (Median(floor), Median(frame), Median(update), bytes, allocating);
    }

    private readonly record struct Allocated(long OnThread, long Elsewhere)
    {
        public static Allocated Now
        {
            get
            {
                var onThread = GC.GetAllocatedBytesForCurrentThread();
                return new(onThread, GC.GetTotalAllocatedBytes(precise: true) - onThread);
            }
        }

        public static Allocated Since(Allocated start)
        {
            var now = Now;
            return new(now.OnThread - start.OnThread, now.Elsewhere - start.Elsewhere);
        }
    }
}
