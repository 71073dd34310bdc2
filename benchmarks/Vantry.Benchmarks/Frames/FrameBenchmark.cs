using System.Diagnostics;
using Vantry.Desktop;

namespace Vantry.Benchmarks;

/// <summary>What a frame costs through the engine, against the same picture drawn straight on the canvas.</summary>
internal sealed class FrameBenchmark(Window window, WindowHost host)
{
    private const double HighestRatio = 1.3;
    private const int WarmUpFrames = 200;
    private const int MeasuredFrames = 400;
    private const int Cap = 30;
    private const int CappedFrames = 5 * Cap;

    private readonly Field _field = new();

    /// <returns>The exit code: 0 when every target is met.</returns>
    public int Run()
    {
        host.Launch(new FieldGame(_field));
        Compare(WarmUpFrames);
        var (floor, engine, bytes) = Compare(MeasuredFrames);
        var (rate, asleep, processor) = RunCapped();

        Console.WriteLine($"""
            {window.Screen.Width} x {window.Screen.Height}, medians of {MeasuredFrames} frames each
            Floor                {floor:F2} ms
            Engine with a HUD    {engine:F2} ms, {engine / floor:F2} times the floor (target: {HighestRatio} at most)
            Allocated            {bytes} bytes in all those frames (target: 0)
            Capped at {Cap}         {rate:F1} frames a second, asleep {asleep:P0} of the time, {processor:F2} cores busy
            """);
        return engine / floor <= HighestRatio && bytes == 0 && asleep > 0 ? 0 : 1;
    }

    private static double Median(double[] values) => values.Order().ElementAt(values.Length / 2);

    // The two take turns frame by frame, so that whatever else the machine is doing slows both alike.
    private (double Floor, double Engine, long Bytes) Compare(int frames)
    {
        var (floor, engine, bytes) = (new double[frames], new double[frames], 0L);
        for (var i = 0; i < frames; i++)
        {
            var start = Stopwatch.GetTimestamp();
            _field.DrawStraightOn(window.BeginFrame(), window.Screen.Size);
            window.Present();
            floor[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;

            var allocated = GC.GetAllocatedBytesForCurrentThread();
            start = Stopwatch.GetTimestamp();
            host.RunFrame();
            engine[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        return (Median(floor), Median(engine), bytes);
    }

    private (double Rate, double Asleep, double Processor) RunCapped()
    {
        App.Clock.TargetFrameRate = Cap;
        host.WaitForNextFrame();
        var start = Stopwatch.GetTimestamp();
        var (processorAtStart, sleptAtStart) = (Environment.CpuUsage.TotalTime, host.Slept);
        for (var i = 0; i < CappedFrames; i++)
        {
            host.RunFrame();
            host.WaitForNextFrame();
        }

        var elapsed = Stopwatch.GetElapsedTime(start);
        return (
            CappedFrames / elapsed.TotalSeconds,
            (host.Slept - sleptAtStart) / elapsed,
            (Environment.CpuUsage.TotalTime - processorAtStart) / elapsed);
    }
}
