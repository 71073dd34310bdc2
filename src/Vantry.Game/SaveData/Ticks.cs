namespace Vantry.Game;

/// <summary>Arithmetic on the 100-nanosecond ticks in which hearts, facilities and free presents keep time.</summary>
internal static class Ticks
{
    public static long FromSeconds(long seconds) => seconds * TimeSpan.TicksPerSecond;

    /// <summary>Cut toward zero. A span from tick 0 to today does not fit 32 bits, so the result saturates.</summary>
    public static int ToWholeSeconds(long ticks) => int.CreateSaturating(ticks / TimeSpan.TicksPerSecond);
}
