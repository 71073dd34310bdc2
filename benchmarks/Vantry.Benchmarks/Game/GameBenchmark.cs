/*
 * Plays the real game through a fixed course and checks each measurement against a limit. Run
 * fills the save, restarts on it, measures the town, the saves and the fullest puzzle, and ends
 * with many rounds between the two scenes. The order matters: SteadyFrames measures whatever scene
 * is up, so each step must leave the scene that the next one expects. EnterPuzzle and LeavePuzzle
 * also record a loading time on each call, wherever they are called from. The results meet in one
 * Figures object, whose AllMet decides the exit code.
 */
using System.Diagnostics;
using Vantry.Game;

namespace Vantry.Benchmarks;

/// <summary>
/// The real game in its window on a fully built town: its frames in the town and in the fullest puzzle against the
/// floor, its launch, its loading, a save's cost and its memory over many rounds of town and puzzle.
/// </summary>
internal sealed class GameBenchmark(GameSeat seat)
{
    private const double HighestRatio = 1.5;
    private const double MostUpdateMilliseconds = 1;
    private const double MostLaunchSeconds = 1.5;
    private const double MostLoadingSeconds = 0.5;
    private const double MostSaveMilliseconds = 5;
    private const double MostResidentMegabytes = 450;
    private const double MostGrowth = 0.05;
    private const int Saves = 21;
    private const int RoundCount = 50;
    private const int EarlyRounds = 10;
    private const int MostTries = 6;

    private readonly Figures _figures = new();
    private readonly Field _field = new();
    /// <summary>
    /// Both lists grow with each change of scene, those made while looking for the fullest layout
    /// included, so their counts depend on how many tries that took.
    /// </summary>
    private readonly List<double> _mapLoads = [];
    private readonly List<double> _puzzleLoads = [];

    /// <returns>The exit code: 0 when every target is met.</returns>
    public int Run()
    {
        seat.Launch();
        seat.RunUntil("the title", () => GameSeat.IsAtTitle);
        // Counted from the start of the process, so the runtime's own start is included. It has to
        // be read here, before anything else runs.
        var launch = (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
        FullTown.Enter(seat, settle: false);
        // Arrange needs a running game for its user data and saves the full town; the restart
        // below then opens that save from the same folder.
        FullTown.Arrange(UserData.Instance);

        var start = Stopwatch.GetTimestamp();
        seat.Restart();
        seat.RunUntil("the title", () => GameSeat.IsAtTitle);
        var relaunch = Stopwatch.GetElapsedTime(start).TotalSeconds;
        FullTown.Enter(seat);
        seat.RunSeconds(2);
        // Enter has already settled the town, but the two seconds since may have brought up
        // another window, which would lie over the frames measured next.
        FullTown.Settle(seat);

        var screen = seat.Window.Screen;
        Console.WriteLine($"{screen.Width} x {screen.Height}, medians; {Environment.ProcessorCount} cores, load {Load()}");
        Frames("town", new SteadyFrames(seat.Window, seat.Host, _field).Measure());
        var saves = SaveCosts();

        var stage = FullestStage();
        Frames("fullest puzzle", new SteadyFrames(seat.Window, seat.Host, _field).Measure());
        LeavePuzzle();

        // The floor's pictures belong to the measuring, not to the game whose memory is measured next.
        _field.Dispose();
        var resident = Rounds(stage);
        _figures.Under("Launch to the title, from the process's start", launch, MostLaunchSeconds, "s");
        Figures.Note($"again on the full save, from a new game in the same window: {relaunch:F2} s");
        _figures.Under($"Loading work for the town, median of {_mapLoads.Count}", Median(_mapLoads), MostLoadingSeconds, "s");
        _figures.Under($"Loading work for the puzzle, median of {_puzzleLoads.Count}", Median(_puzzleLoads), MostLoadingSeconds, "s");
        _figures.Under($"A save's cost on the frame, median of {saves.Count}", Median(saves), MostSaveMilliseconds, "ms");
        Figures.Note($"the dearest save took {saves.Max():F2} ms; "
            + (GameRun.KeepsDataInMemory ? "the data folder is in memory, so no flush waits" : "the data folder is on disk, so its flushes count"));
        _figures.Under("Resident memory, highest", resident.Max() / 1e6, MostResidentMegabytes, "MB");
        var heap = GC.GetGCMemoryInfo();
        Figures.Note($"of it the managed heap {heap.HeapSizeBytes / 1e6:F0} MB, committed {heap.TotalCommittedBytes / 1e6:F0} MB"
            + $"{(System.Runtime.GCSettings.IsServerGC ? ", with the server collector" : "")}; the game's own server runs inside");
        // Each round leaves two readings, so 2 * EarlyRounds covers the first ten rounds and the
        // last ten. Comparing peaks keeps one low reading from hiding growth: an early peak of 400
        // MB allows a late one of up to 420 MB.
        var (early, late) = (resident.Take(2 * EarlyRounds).Max(), resident.TakeLast(2 * EarlyRounds).Max());
        _figures.Holds(
            $"Resident memory over {RoundCount} rounds of town and puzzle",
            late <= early * (1 + MostGrowth),
            $"{early / 1e6:F0} MB after {EarlyRounds}, {late / 1e6:F0} MB at the end",
            $"level, within {MostGrowth:P0}");
        return _figures.AllMet ? 0 : 1;
    }

    private static double Median(List<double> values) => SteadyFrames.Median(values);

    private static string Load() => File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Split(' ')[0] : "unknown";

    /// <summary>
    /// Without a presenter or a play the comparison is with null, which gives false, so the wait
    /// for the puzzle simply goes on.
    /// </summary>
    private static bool IsPlaying => GameSeat.IsSettled(SceneName.Puzzle)
        && App.Scenes.Active.Root.FindInChildren<PuzzlePresenter>()?.Play?.State.CurrentValue > PuzzleState.NotStarted;

    private static int ObjectsShown => App.Scenes.Active.Root.FindAllInChildren<PuzzleItem>().Count;

    private void Frames(string where, (double Floor, double Frame, double Update, long Bytes, int Allocating) measured)
    {
        var (floor, frame, update, bytes, allocating) = measured;
        Figures.Note($"in the {where}: a frame {frame:F2} ms, the floor {floor:F2} ms; {allocating} frames allocated");
        _figures.Under($"Frame against the floor, in the {where}", frame / floor, HighestRatio, "times", orEqual: true);
        _figures.Under($"Game logic in a frame, in the {where}", update, MostUpdateMilliseconds, "ms");
        // The limit is zero, so only orEqual lets a run without allocations pass.
        _figures.Under($"Allocated in 400 steady frames, in the {where}", bytes, 0, "bytes", orEqual: true);
    }

    private List<double> SaveCosts()
    {
        List<double> costs = [];
        for (var i = 0; i < Saves; i++)
        {
            // The short run sets the saves apart, and only the call to Save is timed. With 21
            // costs the median is the eleventh in order.
            seat.RunSeconds(0.1);
            var start = Stopwatch.GetTimestamp();
            UserData.Instance.Save();
            costs.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            seat.Frame();
        }

        return costs;
    }

    /// <summary>Enters the stage that can show the fullest layout until it does, as far as a few tries go.</summary>
    private int FullestStage()
    {
        var fullest = Layouts.Fullest();
        var stages = MasterData.Instance.Stage.Array;
        // Without a known layout the filter lets no stage through, MaxBy gives null, and the stage
        // with the highest target count is taken instead.
        var stage = stages.Where(row => fullest is { } layout && row.spot_id == layout.Spot && row.file_ids.Contains(layout.File))
            .MaxBy(row => row.level) ?? stages.MaxBy(row => row.target_count)!;
        var objects = 0;
        // A stage with several files may open with another layout than the one wanted, so it is
        // entered again until enough objects show. Comparing with a null layout gives false, so
        // without the content a stage of several files uses up all the tries.
        for (var tries = 1; tries <= MostTries; tries++)
        {
            EnterPuzzle(stage.id);
            objects = ObjectsShown;
            if (stage.file_ids.Count <= 1 || objects >= fullest?.Objects)
                break;
            // The puzzle is not left after the last try, so the method ends inside it however the
            // search went; the caller measures there and then leaves.
            if (tries < MostTries)
                LeavePuzzle();
        }

        Figures.Note(fullest is { } known
            ? $"the fullest layout is {known.Spot}-{known.File} with {known.Objects} objects; stage {stage.id} shows {objects}"
            : $"without the content at hand, stage {stage.id} stands in for the fullest; it shows {objects}");
        // Zoomed in before the caller measures, with a second of frames for the view to come to
        // rest.
        App.Scenes.Active.Root.FindInChildren<PanZoomBackground>()?.ZoomInMax();
        seat.RunSeconds(1);
        return stage.id;
    }

    private void EnterPuzzle(int stageId) =>
        _puzzleLoads.Add(Loading(() => GlobalCanvas.TransitionToPuzzle(stageId, eventId: 0), "the puzzle", () => IsPlaying));

    private void LeavePuzzle()
    {
        // A window over the town also ends the wait, because the loading is done by then. Settle
        // closes it afterwards, outside the recorded time.
        _mapLoads.Add(Loading(() => GlobalCanvas.Transition(SceneName.Map), "the town", () => FullTown.IsFree
            || (GameSeat.IsSettled(SceneName.Map) && GlobalCanvas.UIStack.HasUI)));
        FullTown.Settle(seat);
    }

    // What the frames of a change of scene cost beyond their middle one, which draws what moves on the screen.
    private double Loading(Action change, string what, Func<bool> ready)
    {
        change();
        var frames = seat.RunUntil(what, ready).Select(frame => frame.TotalSeconds).ToList();
        // The median stands for an ordinary frame, and only the time above it counts. Frames of 2,
        // 2, 10, 2 and 30 ms have a median of 2 and give 8 + 28 = 36 ms of loading. If the scene
        // is ready at once there are no frames and the result is 0.
        var usual = Median(frames);
        return frames.Sum(frame => Math.Max(0, frame - usual));
    }

    private List<double> Rounds(int stageId)
    {
        // Ends with two readings for each round, puzzle first and then town, in the order taken;
        // the comparison of early and late rounds relies on that.
        List<double> resident = [];
        for (var round = 0; round < RoundCount; round++)
        {
            // Taken in both scenes: the puzzle's pictures join the town's, which stay for the way back.
            EnterPuzzle(stageId);
            resident.Add(Environment.WorkingSet);
            LeavePuzzle();
            resident.Add(Environment.WorkingSet);
        }

        return resident;
    }
}
