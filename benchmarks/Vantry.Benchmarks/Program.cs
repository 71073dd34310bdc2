/*
 * Runs the one benchmark or sample that the single argument names and exits with its result, or
 * with 2 for another name and 1 when a StartupException stops it. InWindow opens what the frames
 * and sample runs need, and the temporary data folder is deleted at the end.
 */
using Vantry.Benchmarks;
using Vantry.Desktop;

var dataFolder = Directory.CreateTempSubdirectory("vantry-benchmark-");
try
{
    switch (args)
    {
        case ["frames"]:
            return InWindow(waitForDisplay: false, (window, host) => new FrameBenchmark(window, host).Run());
        case ["game"]:
            return GameRun.Run(seat => new GameBenchmark(seat).Run());
        case ["views"]:
            return GameRun.Run(seat => new GameViews(seat).Run());
        case ["sample"]:
            return InWindow(waitForDisplay: true, (_, host) =>
            {
                host.Run(new SampleGame());
                return 0;
            });
        default:
            Console.Error.WriteLine("Name what to run: frames, game, views or sample.");
            return 2;
    }
}
catch (StartupException problem)
{
    Console.Error.WriteLine(problem.Message);
    return 1;
}
finally
{
    dataFolder.Delete(recursive: true);
}

// The using declarations dispose in reverse order: the host goes before its window, and the log
// last.
int InWindow(bool waitForDisplay, Func<Window, WindowHost, int> run)
{
    using var logging = ConsoleLog.Open();
    var log = logging.CreateLogger("Vantry");
    using var window = new Window("Vantry benchmarks", log, waitForDisplay);
    using var host = new WindowHost(window, dataFolder.FullName, log);
    return run(window, host);
}
