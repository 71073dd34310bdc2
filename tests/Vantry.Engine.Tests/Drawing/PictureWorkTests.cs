/*
 * Checks that PictureWork.Run lets no more than MostAtOnce jobs run together, yet finishes them
 * all. Each job counts itself in and waits at a shared gate, so the jobs admitted pile up where
 * they can be counted before the gate opens.
 */
namespace Vantry.Engine.Tests;

public sealed class PictureWorkTests
{
    [Fact]
    public async Task Pictures_are_worked_on_a_few_at_a_time_and_every_one_is_done()
    {
        using var gate = new ManualResetEventSlim();
        var (running, most) = (0, 0);
        // ToList starts every job now; the lazy query would start none until it was read.
        var work = Enumerable.Range(0, (3 * PictureWork.MostAtOnce) + 1).Select(i => PictureWork.Run(() =>
        {
            var now = Interlocked.Increment(ref running);
            InterlockedMax(ref most, now);
            gate.Wait(TimeSpan.FromSeconds(10));
            Interlocked.Decrement(ref running);
            return i;
        })).ToList();

        // Once the first ones run, however busy the pool, long enough for any that would start beside them to start.
        var until = DateTime.UtcNow.AddSeconds(10);
        while (Volatile.Read(ref running) < PictureWork.MostAtOnce && DateTime.UtcNow < until)
            await Task.Delay(5);
        await Task.Delay(300);
        Assert.Equal(PictureWork.MostAtOnce, Volatile.Read(ref most));
        gate.Set();
        Assert.Equal(Enumerable.Range(0, work.Count), await Task.WhenAll(work));
        Assert.Equal(PictureWork.MostAtOnce, most);
    }

    private static void InterlockedMax(ref int target, int value)
    {
        // Another thread may raise the target between the read and the exchange; then the exchange
        // fails and the loop compares again with the newer value.
        for (var seen = Volatile.Read(ref target); value > seen; seen = Volatile.Read(ref target))
        {
            if (Interlocked.CompareExchange(ref target, value, seen) == seen)
                return;
        }
    }
}
