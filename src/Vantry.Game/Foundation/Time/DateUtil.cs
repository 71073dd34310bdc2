namespace Vantry.Game;

/// <summary>The game clock and its calendar. Dates are in the device's time zone, Unix times in seconds.</summary>
public static partial class DateUtil
{
    private const int RankingDays = 3;

    // A day inside the calendar's ends, so that any time zone's offset fits.
    private static readonly long s_earliest = DateTimeOffset.MinValue.AddDays(1).ToUnixTimeSeconds();
    private static readonly long s_latest = DateTimeOffset.MaxValue.AddDays(-1).ToUnixTimeSeconds();
    private static readonly PerRun<(long ServerTime, long RealTime)?> s_anchor = new();

    public static bool ServerTimeUpdated => s_anchor.Value is not null;

    /// <summary>Anchors the game clock, which from now on ignores changes to the device's clock.</summary>
    public static void SetServerTime(long serverTime) => s_anchor.Value = (serverTime, (long)App.Clock.RealTime);

    /// <summary>The game clock: the server's last time carried forward, or the device's until there is one.</summary>
    public static DateTimeOffset ServerTime() => s_anchor.Value is { ServerTime: > 0 } anchor
        ? DateFromUnixTime(anchor.ServerTime + (long)App.Clock.RealTime - anchor.RealTime)
        : App.Clock.Provider.GetLocalNow();

    /// <summary>The game clock as a Unix time.</summary>
    public static long ServerUnixTime() => UnixTimeFromDate(ServerTime());

    /// <summary>The device's clock as a Unix time.</summary>
    public static long UnixTimeNow() => UnixTimeFromDate(App.Clock.UtcNow);

    public static DateTimeOffset DateFromUnixTime(long unixTime) => TimeZoneInfo.ConvertTime(
        DateTimeOffset.FromUnixTimeSeconds(Math.Clamp(unixTime, s_earliest, s_latest)), App.Clock.TimeZone);

    public static long UnixTimeFromDate(DateTimeOffset dateTime) =>
        (dateTime - DateTimeOffset.UnixEpoch).Ticks / TimeSpan.TicksPerSecond;

    /// <summary>Takes any date that is not marked as UTC as a reading of the device's wall clock.</summary>
    public static long UnixTimeFromDate(DateTime dateTime)
    {
        var reading = DateTime.SpecifyKind(dateTime, DateTimeKind.Unspecified);
        var offset = dateTime.Kind == DateTimeKind.Utc ? TimeSpan.Zero : App.Clock.TimeZone.GetUtcOffset(reading);
        return UnixTimeFromDate(new DateTimeOffset(reading, offset));
    }

    /// <summary>The local midnight that begins a date's day, or a day so many days later.</summary>
    public static long UnixTimeAtBiginingOfDay(DateTimeOffset date, int dayOffset) =>
        UnixTimeFromDate(date.Date.AddDays(dayOffset));

    /// <inheritdoc cref="UnixTimeAtBiginingOfDay(DateTimeOffset, int)"/>
    public static long UnixTimeAtBiginingOfDay(long time, int dayOffset) =>
        UnixTimeAtBiginingOfDay(DateFromUnixTime(time), dayOffset);

    /// <summary>Whole seconds until the wall clock shows midnight.</summary>
    public static long RemainingDayTime(DateTimeOffset dateTime) =>
        (TimeSpan.TicksPerDay - dateTime.TimeOfDay.Ticks) / TimeSpan.TicksPerSecond;

    /// <summary>A duration in its largest unit, from minutes to days.</summary>
    public static string RemainingTimeToString(long timeInSeconds, bool roundup) =>
        new MostSignificantTimeFormatter { RoundUp = roundup }.Format(timeInSeconds);

    /// <summary>Formats a time by a custom pattern: as UTC in English, as local time in other languages.</summary>
    public static string FormatDateTime(long unixTime, string formatString)
    {
        var date = DateFromUnixTime(unixTime);
        return (Language.Current == Language.Suffix.English ? date.ToUniversalTime() : date)
            .ToString(formatString, App.Device.Culture);
    }

    /// <summary>Whether a weekly ranking has begun, less than three days ago by the game clock.</summary>
    public static bool IsRankingHolding(long startedAtUnixTime)
    {
        // Real time between two instants: wall clock readings would gain or lose an hour when the clocks change.
        var elapsed = ServerUnixTime() - startedAtUnixTime;
        return elapsed >= 0 && elapsed < RankingDays * TimeSpan.SecondsPerDay;
    }
}
