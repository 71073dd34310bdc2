namespace Vantry.Engine.Tests;

public sealed class PictureWorkTests
{
    [Fact]
    public async Task Pictures_are_worked_on_a_few_at_a_time_and_every_one_is_done()
    {
        using var gate = new ManualResetEventSlim();
        var (running, most) = (0, 0);
        var work = Enumerable.Range(0, (3 * PictureWork.MostAtOnce) + 1).Select(i => PictureWork.Run(() =>
        {
            var now = Interlocked.Increment(ref running);
            InterlockedMax(ref most, now);
            gate.Wait(TimeSpan.FromSeconds(10));
            Interlocked.Decrement(ref running);
            return i;
        })).ToList();

        // Long enough for any that would start beside the first ones to have started.
        await Task.Delay(300);
        Assert.Equal(PictureWork.MostAtOnce, Volatile.Read(ref most));
        gate.Set();
        Assert.Equal(Enumerable.Range(0, work.Count), await Task.WhenAll(work));
        Assert.Equal(PictureWork.MostAtOnce, most);
    }

    private static void InterlockedMax(ref int target, int value)
    {
        for (var seen = Volatile.Read(ref target); value > seen; seen = Volatile.Read(ref target))
        {
            if (Interlocked.CompareExchange(ref target, value, seen) == seen)
                return;
        }
    }
}
