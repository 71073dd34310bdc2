/*
 * Checks how LimitedEventModel turns a server reply into the day's event spot, its entry token and
 * the tab to open. The constructor sets the clock to a Sunday noon and fills the daily table; each
 * test then builds models through Reply and moves time by the reply's now field. Building a model
 * also changes the user's entry tokens, so the order of the Reply and Deactivate calls matters.
 */
namespace Vantry.Game.Tests;

public sealed class LimitedEventModelTests : SaveTest
{
    // A Sunday, at noon on the device's clock.
    private static readonly DateTimeOffset s_sunday = new(2027, 3, 14, 12, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// Rows 1 and 3 both fall on Sunday, so spot 201 can win only by coming first; Tuesday has no
    /// row.
    /// </summary>
    public LimitedEventModelTests()
        : base(new HostOptions { StartTime = s_sunday }) =>
        GameFixture.SetTable<DailyEventData>(
            new() { id = 1, spot_id = 201, week_id = DayOfWeek.Sunday },
            new() { id = 2, spot_id = 202, week_id = DayOfWeek.Monday },
            new() { id = 3, spot_id = 203, week_id = DayOfWeek.Sunday });

    private static long Noon => s_sunday.ToUnixTimeSeconds();

    [Fact]
    public void The_days_event_is_the_first_row_of_its_weekday_and_its_free_entry_comes_once_a_day()
    {
        var first = Reply(Noon);
        Assert.Equal((201, 12L * 3600), (first.DailyEventSpotId, first.DailyEventReminingTime));
        Assert.True(User.DailyEventToken.IsActive(201));

        // The entry is used, and the same day gives no other; the next day does.
        User.DailyEventToken.Deactivate(201);
        Reply(Noon + 3600);
        Assert.False(User.DailyEventToken.IsActive(201));
        // Thirteen hours after noon is 01:00 on Monday, so both the weekday and the token change.
        var monday = Reply(Noon + (13 * 3600));
        Assert.Equal(202, monday.DailyEventSpotId);
        Assert.True(User.DailyEventToken.IsActive(202));
    }

    [Fact]
    public void A_paid_entry_that_the_server_knows_of_is_given_back_once()
    {
        Reply(Noon);
        User.DailyEventToken.Deactivate(201);

        Reply(Noon + 60, openedAt: Noon + 30);
        Assert.True(User.DailyEventToken.IsActive(201));
        User.DailyEventToken.Deactivate(201);
        // The same opened_at comes a second time, so the entry counts as already given back.
        Reply(Noon + 90, openedAt: Noon + 30);
        Assert.False(User.DailyEventToken.IsActive(201));
    }

    [Fact]
    public void A_day_without_a_row_has_no_spot_and_a_running_limited_event_opens_the_special_tab()
    {
        GameFixture.SetTable(new LimitedEventData
        {
            id = 4,
            type = LimitedEventType.Deco,
            opened_at = (int)Noon - 10,
            closed_at = (int)Noon + 500,
        });
        // Two days on, the event that closes 500 seconds after noon is over as well.
        var tuesday = Reply(Noon + (2 * 86400));
        Assert.Equal((0, LimitedEventType.None, LimitedEventTabType.Daily),
            (tuesday.DailyEventSpotId, tuesday.LimitedEventType, tuesday.ActiveTab));

        var sunday = Reply(Noon);
        Assert.Equal((4, LimitedEventType.Deco, LimitedEventTabType.Special, 500L),
            (sunday.LimitedEventId, sunday.LimitedEventType, sunday.ActiveTab, sunday.LimitedEventRemainingTime));
    }

    private static LimitedEventModel Reply(long now, long openedAt = 0) =>
        new(new Dictionary<string, object?> { ["now"] = now, ["opened_at"] = openedAt });
}
