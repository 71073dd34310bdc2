/*
 * Checks that ClockTexts hands out countdown strings without allocating once its first text has
 * been asked for, and that a caller may supply the format.
 */
namespace Vantry.Game.Tests;

public sealed class ClockTextsTests
{
    [Fact]
    public void A_countdown_reads_as_minutes_and_seconds_and_makes_no_string_after_its_first_second()
    {
        var clock = new ClockTexts();
        Assert.Equal("02:30", clock.Of(150));

        // Slots 0 to 150; second -1 shares slot 0, as both read "00:00".
        var shown = new string[151];
        Assert.Equal(0, Allocation.Steady(() =>
        {
            for (var seconds = 150; seconds >= -1; seconds--)
                shown[Math.Max(seconds, 0)] = clock.Of(seconds);
        }));
        Assert.Equal(["00:00", "00:01", "01:00", "02:05"], [shown[0], shown[1], shown[60], shown[125]]);
        Assert.Equal("100:00", clock.Of(6000));
        Assert.Equal("1:05", new ClockTexts(seconds => $"{seconds / 60}:{seconds % 60:D2}").Of(65));
    }
}
