using System.Runtime.CompilerServices;

namespace Vantry.Desktop.Tests;

public sealed class HeapTuningTests
{
    [Fact]
    public async Task Releasing_finalizes_what_the_oldest_generation_let_go_before_its_work_ends()
    {
        // Enough live objects that the collection's marking outlasts the hop to the other thread, as the game's do.
        var live = Enumerable.Range(0, 1_000_000).Select(_ => new object()).ToArray();
        var finalized = new ManualResetEventSlim();
        LeaveInOldestGeneration(finalized);

        await HeapTuning.Release().WaitAsync(TimeSpan.FromSeconds(10));

        Assert.True(finalized.IsSet);
        GC.KeepAlive(live);
    }

    // Kept alive through two collections, so that only a full one finds it gone.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void LeaveInOldestGeneration(ManualResetEventSlim finalized)
    {
        var garbage = new Finalizable(finalized);
        GC.Collect();
        GC.Collect();
        Assert.Equal(GC.MaxGeneration, GC.GetGeneration(garbage));
    }

    private sealed class Finalizable(ManualResetEventSlim finalized)
    {
        ~Finalizable() => finalized.Set();
    }
}
