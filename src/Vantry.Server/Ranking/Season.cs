namespace Vantry.Server;

/// <summary>One weekly ranking: from Friday 00:00 UTC for three days. Seasons are numbered by their week.</summary>
internal readonly record struct Season(int Id)
{
    private const long Week = 7 * TimeSpan.SecondsPerDay;
    private const long Length = 3 * TimeSpan.SecondsPerDay;

    // Unix time began on a Thursday.
    private const long FirstFriday = TimeSpan.SecondsPerDay;

    public long StartedAt => FirstFriday + (Id * Week);

    public long FinishedAt => StartedAt + Length;

    public Season Previous => new(Id - 1);

    /// <summary>The last season to have started, which may be over.</summary>
    public static Season LatestAt(long now) => new((int)((now - FirstFriday) / Week));

    /// <summary>The season being held, or else the next one.</summary>
    public static Season CurrentAt(long now) => new(LatestAt(now - Length).Id + 1);

    public bool HasEndedAt(long now) => now >= FinishedAt;
}
