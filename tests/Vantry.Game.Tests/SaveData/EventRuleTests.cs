/*
 * Checks date and level rules over the save: daily tokens, where an item can be found, how a
 * decoration is described, and which announcement is due. Tests fill small tables with
 * GameFixture.SetTable and then ask the rule, often with times at or beside Now, so that the
 * boundary second itself is tested. The ticket and coupon rows set in the constructor serve the
 * spot and decoration tests.
 */
namespace Vantry.Game.Tests;

public sealed class EventRuleTests : SaveTest
{
    private const int TicketId = 70;
    private const int TicketRow = 1;
    private const int DecoRow = 2;

    public EventRuleTests() => GameFixture.SetTable<ItemData>(
        new() { id = TicketRow, type = ItemType.DecoTicket, item_id = TicketId },
        new() { id = DecoRow, type = ItemType.DecoCoupon, item_id = 7 });

    [Fact]
    public void The_daily_event_is_free_once_a_day_and_a_paid_opening_is_honoured_once()
    {
        var token = User.DailyEventToken;
        // This is the very second of midnight, which still counts as the same day; one second
        // later a new free token is granted.
        var midnight = Now + (12 * 3600);

        Assert.True(token.GrantFreeToken(40, Now));
        token.Deactivate(41);
        // A tuple's calls run left to right, and these change the token, so their order matters.
        // The paid opening is refused while the token is active, which leaves openedAt 500 to be
        // honoured later.
        Assert.Equal((true, false), (token.IsActive(40), token.ResumePaidToken(40, openedAt: 500)));

        token.Deactivate(40);
        Assert.Equal((false, true), (token.GrantFreeToken(40, midnight), token.ResumePaidToken(40, openedAt: 500)));

        token.Deactivate(40);
        Assert.Equal((false, true), (token.ResumePaidToken(40, openedAt: 500), token.GrantFreeToken(41, midnight + 1)));
    }

    [Fact]
    public void An_item_is_sought_in_the_town_then_in_today_s_event_then_in_the_running_one()
    {
        GameFixture.SetTable<SpotData>(new() { id = 1, order = 20 }, new() { id = 2, order = 10 });
        GameFixture.SetTable([.. Enumerable.Range(1, 5).Select(spot => Stage(spot, level: 1))]);
        Assert.Equal(0, Found());

        GameFixture.SetTable<LimitedEventData>(
            new() { id = 1, spot_id = 4, closed_at = Now - 1 },
            new() { id = 2, spot_id = 5, opened_at = Now, closed_at = Now });
        // The event at spot 5 closes at Now and still counts; the one at spot 4 ended a second
        // earlier.
        Assert.Equal(5, Found());

        GameFixture.SetTable<DailyEventData>(
            new() { id = 1, spot_id = 4, week_id = DayOfWeek.Tuesday },
            new() { id = 2, spot_id = 3, week_id = DayOfWeek.Wednesday });
        Assert.Equal(3, Found());

        User.SpotData.AddSpot(2);
        User.SpotData.AddSpot(1);
        Assert.Equal(1, Found());

        // Spot 1 has only a stage of level 1, so at level 2 it is outgrown and spot 2 is next.
        User.SpotData.SetSpotLevel(1, 2);
        Assert.Equal(2, Found());

        static int Found() => SpotUtil.FindItemDropSpot(ItemType.DecoTicket, TicketId);
    }

    [Theory]
    [InlineData(2, "Mill 3", true)]
    [InlineData(4, "Mill 4", true)]
    [InlineData(5, "deco_event_get_not_open", false)]
    public void A_drop_decoration_names_the_nearest_level_not_yet_outgrown(int spotLevel, string text, bool open)
    {
        GameFixture.SetTexts(("deco_get_description", "${spot} ${level}"), ("spot_name_12", "Mill"));
        GameFixture.SetTable(new DecoData { id = 7, required_ticket_id = TicketId, list_type = DecoListType.Drop });
        // Listed out of order, so that the answer must be the lowest level not below the spot's: 3
        // for 2, and 4 for 4.
        GameFixture.SetTable(Stage(12, level: 4), Stage(12, level: 3), Stage(12, level: 1));
        User.SpotData.SetSpotLevel(12, spotLevel);

        Assert.Equal((text, open), Describe(7));
    }

    [Theory]
    [InlineData(DecoListType.Event, "deco_event_get_description", "deco_event_get_not_open")]
    [InlineData(DecoListType.Prize, "deco_prize_get_description", "deco_prize_get_not_open")]
    [InlineData(DecoListType.Lottery, "deco_gacha_get_description", "deco_gacha_not_open")]
    public void A_limited_decoration_can_be_had_through_its_last_second(DecoListType source, string open, string closed)
    {
        GameFixture.SetTable(new DecoData { id = 7, required_ticket_id = TicketId, list_type = source });
        GameFixture.SetTable(new LimitedEventData { id = 1, drop_ids = [404, TicketRow], closed_at = Now });
        GameFixture.SetTable(new PrizeShopData { id = 1, prize_item_id = DecoRow, closed_at = Now });
        GameFixture.SetTable(new GachaItemData { id = 3, deco_id = 7 });
        // The tutorial gacha holds the same decoration and stays open, so it must be passed over
        // or the last check would fail. Id 404 has no row in these tables and must not stop the
        // search.
        GameFixture.SetTable<GachaData>(
            new() { id = 1, contents = [3], tutorial = 1, finished_at = int.MaxValue },
            new() { id = 2, contents = [404, 3], finished_at = Now });

        Assert.Equal((open, true), Describe(7));
        Wait(1);
        Assert.Equal((closed, false), Describe(7));
    }

    [Fact]
    public void Only_the_newest_announcement_is_shown_and_only_once()
    {
        GameFixture.SetTable<InfoPopupData>(new() { id = 2, required_level = 2 }, new() { id = 1, required_level = 1 });
        var popups = User.InfoPopupData;
        // The newest announcement asks for a level not yet reached, and the older one is not
        // offered in its place, either now or after 2 is read.
        Assert.Null(popups.GetNewInfoPopupData());

        User.AddXp(10);
        Assert.Equal(2, popups.GetNewInfoPopupData()?.id);

        popups.ReadInfoPopup(2);
        Assert.Null(popups.GetNewInfoPopupData());
    }

    /// <summary>
    /// Ids stay distinct while levels are below 10: spot 12 at level 4 is 124.
    /// </summary>
    private static StageData Stage(int spot, int level) =>
        new() { id = (spot * 10) + level, spot_id = spot, level = level, treasure_contents = [DecoRow, TicketRow] };

    private static (string Text, bool Open) Describe(int decoId) =>
        (LimitedEventUtil.GetDecoGetDescription(decoId, out var open), open);
}
