namespace Vantry.Engine;

/// <summary>
/// Where pictures are cut ahead of a scene's return, or again for a view that came closer: on a few threads at most, so
/// that a scene asking for many at once leaves the other cores to the frames meanwhile and to the graphics driver, whose
/// drawing would otherwise wait for them. Pictures that the next frame draws are decoded beside it on as many threads as
/// the system gives, since that frame waits for them.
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
