/*
 * Checks the clock texts that ClockText writes into a caller's buffer, first their wording, then
 * that writing them allocates nothing and that a short buffer throws.
 */
namespace Vantry.Game.Tests;

public sealed class ClockTextTests
{
    [Theory]
    [InlineData(150, "02:30", "2:30", "00:02:30")]
    [InlineData(0, "00:00", "0:00", "00:00:00")]
    [InlineData(-1, "00:00", "0:00", "00:00:00")]
    [InlineData(65, "01:05", "1:05", "00:01:05")]
    [InlineData(6000, "100:00", "100:00", "01:40:00")]
    [InlineData(360_010, "6000:10", "6000:10", "100:00:10")]
    [InlineData(int.MaxValue, "35791394:07", "35791394:07", "596523:14:07")]
    public void A_countdown_reads_as_a_clock_in_each_form(int seconds, string padded, string unpadded, string hours)
    {
        // All three forms share this buffer, so each result is turned into a string before the
        // next call overwrites it.
        Span<char> buffer = stackalloc char[ClockText.MostLength];

        Assert.Equal(padded, ClockText.Minutes(buffer, seconds).ToString());
        Assert.Equal(unpadded, ClockText.Minutes(buffer, seconds, padMinutes: false).ToString());
        Assert.Equal(hours, ClockText.Hours(buffer, seconds).ToString());
    }

    [Fact]
    public void A_ticking_countdown_makes_no_string_and_a_short_buffer_is_refused()
    {
        var buffer = new char[ClockText.MostLength];
        var written = 0;
        Assert.Equal(0, Allocation.Steady(() =>
        {
            // Runs from above an hour down past zero, so the change of the hour and the negative
            // case are measured too.
            for (var seconds = 4000; seconds >= -1; seconds--)
                written += ClockText.Hours(buffer, seconds).Length + ClockText.Minutes(buffer, seconds).Length;
        }));
        Assert.True(written > 0);
        // 3600 reads "01:00:00", eight characters, which cannot fit in six.
        Assert.Throws<ArgumentException>(() => ClockText.Hours(new char[6], 3600));
    }
}
