namespace Vantry.Testing;

/// <summary>Measures what work allocates once it has warmed up.</summary>
public static class Allocation
{
    private const int Runs = 5;

    /// <summary>
    /// The fewest bytes that any of several runs took. What the work itself allocates shows in every run; a cost that
    /// comes once, such as filling a cache, does not.
    /// </summary>
    public static long Steady(Action work)
    {
        var fewest = long.MaxValue;
        for (var run = 0; run < Runs && fewest > 0; run++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            work();
            fewest = Math.Min(fewest, GC.GetAllocatedBytesForCurrentThread() - before);
        }

        return fewest;
    }
}
