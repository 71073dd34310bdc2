namespace Vantry.Engine;

/// <summary>
/// Where pictures are decoded and cut away from the frame: on a few threads at most, so that a scene asking for many at
/// once leaves the other cores to the frame and the graphics driver, whose drawing would otherwise wait for them.
/// </summary>
internal static class PictureWork
{
    /// <summary>How many pictures are worked on at once.</summary>
    public static readonly int MostAtOnce = Math.Max(1, Environment.ProcessorCount / 4);

    private static readonly TaskScheduler s_scheduler =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, MostAtOnce).ConcurrentScheduler;

    /// <summary>Queues a piece of work, which starts once fewer than <see cref="MostAtOnce"/> others run.</summary>
    public static Task<T> Run<T>(Func<T> work) =>
        Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.DenyChildAttach, s_scheduler);
}
