/*
 * Checks DateUtil's server clock, day boundaries, ranking period and duration texts against a host
 * whose time and zone the tests control. The clock starts at noon UTC on 10 March 2027 in New
 * York, and Utc turns a day and hour of that month into Unix seconds. Expected values are worked
 * out in UTC, so a slip in the local offset shows as a difference of hours.
 */
namespace Vantry.Game.Tests;

public sealed class DateUtilTests : IDisposable
{
    private const long Hour = 3600;

    // New York is at UTC-5 until its clocks go forward on 14 March 2027.
    private readonly GameFixture _game = new(new HostOptions
    {
        StartTime = new DateTimeOffset(2027, 3, 10, 12, 0, 0, TimeSpan.Zero),
        TimeZone = TimeZoneInfo.FindSystemTimeZoneById("America/New_York"),
    });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_game_clock_is_the_device_s_until_the_server_s_is_carried_forward_in_whole_seconds()
    {
        // Zero does not count as a server time, so the device clock stays in use; noon UTC is 7
        // o'clock in New York.
        DateUtil.SetServerTime(0);
        Assert.Equal(Utc(10, 12), DateUtil.ServerUnixTime());
        Assert.Equal(7, DateUtil.ServerTime().Hour);

        _game.Host.Time.Advance(TimeSpan.FromSeconds(10.9));
        // The device clock is read in whole seconds: 10 at this call and 12 at 12.2 s, so the
        // server's 1000 becomes 1002 although only 1.3 s have passed.
        DateUtil.SetServerTime(1000);
        _game.Host.Time.Advance(TimeSpan.FromSeconds(1.3));

        Assert.Equal(1002, DateUtil.ServerUnixTime());
        Assert.Equal(Utc(10, 12) + 12, DateUtil.UnixTimeNow());
    }

    [Fact]
    public void Days_begin_at_local_midnight_also_across_a_change_of_the_clocks()
    {
        // 04:00 UTC on the 10th is still 23:00 on the 9th. In the next two lines the day offset
        // crosses the clock change, so midnight moves between 05:00 and 04:00 UTC.
        Assert.Equal(Utc(9, 5), DateUtil.UnixTimeAtBiginingOfDay(Utc(10, 4), 0));
        Assert.Equal(Utc(15, 4), DateUtil.UnixTimeAtBiginingOfDay(Utc(14, 6), 1));
        Assert.Equal(Utc(14, 5), DateUtil.UnixTimeAtBiginingOfDay(Utc(15, 12), -1));

        var midnight = DateUtil.DateFromUnixTime(Utc(10, 5));
        Assert.Equal(86400, DateUtil.RemainingDayTime(midnight));
        // The half second that is left is cut down to 0, not rounded up.
        Assert.Equal(0, DateUtil.RemainingDayTime(midnight.AddSeconds(-0.5)));
    }

    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    [InlineData((72 * Hour) - 1, true)]
    [InlineData(72 * Hour, false)]
    public void A_ranking_is_held_for_three_days(long secondsSinceStart, bool held) =>
        Assert.Equal(held, DateUtil.IsRankingHolding(Utc(10, 12) - secondsSinceStart));

    // London's clocks go forward at 01:00 UTC on 28 March 2027 and back at 01:00 UTC on 31 October.
    [Theory]
    [InlineData(3, 25, 3, 28, 11, true)]
    [InlineData(3, 25, 3, 28, 12, false)]
    [InlineData(10, 29, 11, 1, 11, true)]
    [InlineData(10, 29, 11, 1, 12, false)]
    public void A_ranking_is_held_for_three_days_of_real_time_across_a_change_of_the_clocks(
        int startMonth, int startDay, int month, int day, int hour, bool held)
    {
        // By wall clock the spring ranking would end an hour early and the autumn one an hour
        // late; 72 real hours end at 12:00 UTC in both, between the tested 11:30 and 12:30.
        _game.Host.Time.SetLocalTimeZone(TimeZoneInfo.FindSystemTimeZoneById("Europe/London"));
        var start = new DateTimeOffset(2027, startMonth, startDay, 12, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        _game.Host.Time.SetUtcNow(new DateTimeOffset(2027, month, day, hour, 30, 0, TimeSpan.Zero));

        Assert.Equal(held, DateUtil.IsRankingHolding(start));
    }

    [Theory]
    [InlineData(-5, false, "0 min")]
    [InlineData(Hour - 1, false, "59 min")]
    [InlineData(Hour - 59, true, "1 h")]
    [InlineData((24 * Hour) - 1, false, "23 h")]
    [InlineData((23 * Hour) + 1, true, "1 d")]
    [InlineData((48 * Hour) - 1, false, "1 d")]
    public void A_duration_shows_in_one_unit(long seconds, bool roundUp, string expected)
    {
        // The units come from the localized texts, so these must be set first. Rounding up can
        // move to the next unit: 23 h and 1 s becomes 24 h, shown as "1 d".
        GameFixture.SetTexts(("ui_minute", " min"), ("ui_hour", " h"), ("ui_day", " d"));

        Assert.Equal(expected, DateUtil.RemainingTimeToString(seconds, roundUp));
    }

    private static long Utc(int day, int hour) =>
        new DateTimeOffset(2027, 3, day, hour, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
}
