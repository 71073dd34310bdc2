/*
 * Launches the field as a game, has SteadyFrames time its frames in turn with the bare drawing,
 * then runs the same game under a frame cap to see how much of the time it sleeps. Three results
 * decide the exit code: the ratio to the floor, the allocated bytes, and whether the capped run
 * slept at all. The capped rate and the processor use are only printed.
 */
using System.Diagnostics;
using Vantry.Desktop;

namespace Vantry.Benchmarks;

/// <summary>What a frame costs through the engine, against the same picture drawn straight on the canvas.</summary>
internal sealed class FrameBenchmark(Window window, WindowHost host)
{
    private const double HighestRatio = 1.3;
    private const int Cap = 30;
    private const int CappedFrames = 5 * Cap;

    private readonly Field _field = new();

    /// <returns>The exit code: 0 when every target is met.</returns>
    public int Run()
    {
        host.Launch(new FieldGame(_field));
        var (floor, engine, _, bytes, _) = new SteadyFrames(window, host, _field).Measure();
        var (rate, asleep, processor) = RunCapped();

        Console.WriteLine($"""
            {window.Screen.Width} x {window.Screen.Height}, medians of {SteadyFrames.MeasuredFrames} frames each
            Floor                {floor:F2} ms
            Engine with a HUD    {engine:F2} ms, {engine / floor:F2} times the floor (target: {HighestRatio} at most)
            Allocated            {bytes} bytes in all those frames (target: 0)
            Capped at {Cap}         {rate:F1} frames a second, asleep {asleep:P0} of the time, {processor:F2} cores busy
            """);
        return engine / floor <= HighestRatio && bytes == 0 && asleep > 0 ? 0 : 1;
    }

    private (double Rate, double Asleep, double Processor) RunCapped()
    {
        App.Clock.TargetFrameRate = Cap;
        // One wait before the clock starts keeps the switch to the cap out of the figures. The 150
        // frames that follow should take about 5 seconds.
        host.WaitForNextFrame();
        var start = Stopwatch.GetTimestamp();
        var (processorAtStart, sleptAtStart) = (Environment.CpuUsage.TotalTime, host.Slept);
        for (var i = 0; i < CappedFrames; i++)
        {
            host.RunFrame();
            host.WaitForNextFrame();
        }

        var elapsed = Stopwatch.GetElapsedTime(start);
        // Processor time is summed over the process's threads, so 1 means one core fully busy and
        // the value can go above that.
        return (
            CappedFrames / elapsed.TotalSeconds,
            (host.Slept - sleptAtStart) / elapsed,
            (Environment.CpuUsage.TotalTime - processorAtStart) / elapsed);
    }
}
