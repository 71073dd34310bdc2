/*
 * Walks through the events hub the way a player does, starting from the town's event button. The
 * tests first shape what the hub will find, by replacing table rows, moving the clock, changing
 * user data or scripting a reply on the wire, and only then open the hub. OpenHub gets from the
 * town to the hub, and Win plays a started puzzle to its end and returns to a settled town, so the
 * hub can be opened again in the same test. Results are read from the panels' text, from the user
 * data and, where gems are spent, from the server's own balance too.
 */
using System.Net;
using Vantry.Game.Tests;

namespace Vantry.Journeys;

/// <summary>The events hub from the town's event button: the day's event, the limited event, and their puzzles.</summary>
public sealed class EventJourneys : TownJourney
{
    /// <summary>
    /// Written into the daily rows as their gem cost and used again in the balance checks, so the
    /// expected sums do not depend on the served table.
    /// </summary>
    private const int Price = 10;

    /// <summary>
    /// Follows three visits over two days: the first is played on the free pass, the second is paid
    /// for, and the third, a day later, only has to show the pass again.
    /// </summary>
    [Fact]
    public void The_daily_event_is_free_once_a_day_and_then_costs_gems()
    {
        // The tea room stands in for the spot of every weekday.
        GameFixture.SetTable<DailyEventData>([.. MasterData.Instance.DailyEvent.Array
            .Select(row => row with { spot_id = TeaRoom, required_gem = Price })]);
        OpenHub();
        Player.Tap<LimitedEvent>("ev_daily_tab");
        Assert.Contains(LocalizedString.Get("sd_pass"), Player.Read<SpotDetail>());
        Assert.True(User.DailyEventToken.IsActive(TeaRoom));
        Player.Tap<SpotDetail>("Play");
        Win();
        // The request that buys an entry must be missing from the recorded calls, which shows that
        // the free pass did not go through a purchase.
        Assert.DoesNotContain("event/daily/open", Player.Wire.Calls);

        // The free entry has been used up, and a second visit on the same day does not give another.
        Assert.False(User.DailyEventToken.IsActive(TeaRoom));
        // Earning five more than the price leaves a remainder after paying. The returned number
        // serves as the whole balance before the purchase.
        var gems = Player.EarnGems(Price + 5);
        OpenHub();
        Player.Tap<LimitedEvent>("ev_daily_tab");
        Assert.DoesNotContain(LocalizedString.Get("sd_pass"), Player.Read<SpotDetail>());
        Player.Tap<SpotDetail>("Play");
        // Accept confirms the popup and hands back its text, so one call both checks the question
        // and agrees to pay.
        Assert.Contains(LocalizedString.Get("ui_gem_confirm_body"), Player.Accept());
        Player.WaitForPlay();
        // The server's balance and the game's own are compared separately, because a charge could
        // reach one and not the other.
        Assert.Equal(gems - Price, Player.ServerGems());
        Assert.Equal(gems - Price, Gems);
        Win();

        // The next day brings a free entry again.
        Host.Time.Advance(TimeSpan.FromDays(1));
        OpenHub();
        Player.Tap<LimitedEvent>("ev_daily_tab");
        Assert.Contains(LocalizedString.Get("sd_pass"), Player.Read<SpotDetail>());
    }

    /// <summary>
    /// Covers a purchase that succeeds on the server while its reply also demands a data update.
    /// The game then shows a popup in place of the puzzle, and the entry already paid for must
    /// survive the restart.
    /// </summary>
    [Fact]
    public void A_paid_daily_pass_is_honoured_after_a_reply_that_also_asks_for_an_update()
    {
        GameFixture.SetTable<DailyEventData>([.. MasterData.Instance.DailyEvent.Array
            .Select(row => row with { spot_id = TeaRoom, required_gem = Price })]);
        // Granting the token and at once deactivating it leaves the day's free entry spent, the
        // same state a played free visit leaves, so that Play asks for gems.
        User.DailyEventToken.GrantFreeToken(TeaRoom, DateUtil.ServerUnixTime());
        User.DailyEventToken.Deactivate(TeaRoom);
        User.Save();
        var gems = Player.EarnGems(Price);
        // The request is forwarded before the header is added, so the server has already handled
        // the purchase. Only the game's treatment of the reply is disturbed.
        Player.Wire.Spoil("event/daily/open", async (_, forward, _) =>
        {
            var reply = await forward();
            reply.Headers.Add("X-Datatable-Update-Required", "true");
            return reply;
        });
        OpenHub();
        Player.Tap<LimitedEvent>("ev_daily_tab");
        Player.Tap<SpotDetail>("Play");
        Player.Accept();
        Assert.Contains(LocalizedString.Get("sys_require_goto_title"), Player.Read<CommonPopup>());

        // The server remembers the paid opening, so the hub honours it after the update.
        Player.KillAndRestart();
        Player.EnterTown();
        // One price has gone from both balances, so the interrupted purchase was charged once:
        // neither lost nor repeated by the restart.
        Assert.Equal((gems - Price, gems - Price), (Player.ServerGems(), Gems));
        OpenHub();
        Player.Tap<LimitedEvent>("ev_daily_tab");
        Assert.Contains(LocalizedString.Get("sd_pass"), Player.Read<SpotDetail>());
        Assert.True(User.DailyEventToken.IsActive(TeaRoom));
    }

    [Fact]
    public void A_spot_event_opens_first_with_its_key_and_shows_its_hint_items_only_on_its_own_tab()
    {
        // The test depends on the starting clock falling within a spot event. The type is checked
        // first, so a changed schedule fails here and not in a later, less telling step.
        var running = LimitedEventUtil.GetCurrentEvent()!;
        Assert.Equal(LimitedEventType.Spot, running.type);
        OpenHub();
        Assert.Contains(LocalizeUtil.GetSpotName(running.spot_id), Player.Read<SpotDetail>());
        Assert.True(ShowsHintItems());
        Player.Tap<SpotDetail>("Play");
        Assert.Contains(LocalizedString.Get("sd_key_shortage_title"), Player.Read<SpotKeyShortage>());
        // Closes the key shortage popup only. The hub beneath it stays open, and its tabs are
        // tapped next.
        Player.PressBack();

        Player.Tap<LimitedEvent>("ev_daily_tab");
        Assert.False(ShowsHintItems());
        Player.Tap<LimitedEvent>("ev_special_tab");
        Assert.True(ShowsHintItems());

        // Once the hub has closed, the event's spot is an ordinary one again.
        Player.PressBack();
        // ShowsHintItems looks for a SpotDetailView anywhere on the UI stack, so the hub's own
        // panel has to be gone before the ordinary one is pushed.
        Player.WaitFor("the hub to close", () => !GlobalCanvas.UIStack.HasUI);
        GlobalCanvas.UIStack.PushPrefab(SpotDetail.Template).Open(running.spot_id);
        Player.See<SpotDetail>();
        Assert.False(ShowsHintItems());

        // A key found in town opens the event's own picture, and is spent on it.
        Player.PressBack();
        Player.WaitFor("the spot to close", () => !GlobalCanvas.UIStack.HasUI);
        User.AddItem(ItemType.SpotKey, running.key_id, 1);
        OpenHub();
        Player.Tap<SpotDetail>("Play");
        // The text holds a placeholder that is filled in on screen, so only the part before the
        // first "${" can be compared.
        Assert.Contains(LocalizedString.Get("ad_confirm").Split("${")[0], Player.Accept());
        Player.WaitForPlay();
        Assert.Equal(running.spot_id, Play.Stage.spot_id);
        // One key was added and none is left, so starting the puzzle used it up.
        Assert.Equal(0, User.GetItemCount(ItemType.SpotKey, running.key_id));
        Win();
        Assert.Equal(1, User.SpotData.GetProgress(running.spot_id).PlayCount);
    }

    [Fact]
    public void On_a_day_without_an_event_its_tab_stays_greyed_out_whichever_panel_is_open()
    {
        // A spot_id of 0 on all rows leaves no weekday with a daily spot, whatever day the clock
        // shows.
        GameFixture.SetTable<DailyEventData>([.. MasterData.Instance.DailyEvent.Array
            .Select(row => row with { spot_id = 0 })]);
        OpenHub();
        var hub = Player.See<LimitedEventView>();
        // The tab object is kept for the whole test, so the loop checks the same tab after each
        // change of panel.
        var daily = hub.Node.FindAllInChildren<LimitedEventTab>().Single(tab => tab.Node.Name == "ev_daily_tab");
        Assert.Contains(LocalizedString.Get("ev_no_daily_event"), Player.TextOf(daily));

        (string Tab, Type Panel)[] visits =
            [("ev_ranking_tab", typeof(WeeklyRanking)), ("ev_special_tab", typeof(SpotDetail)),
             ("ev_ranking_tab", typeof(WeeklyRanking))];
        // The ranking comes twice in the visits, so the tab is also checked after a return from
        // the special panel. Tapping the greyed-out tab must leave the panel that was just opened
        // in place.
        foreach (var (tab, panel) in visits)
        {
            Player.Tap<LimitedEvent>(tab);
            Player.See<LimitedEvent>();
            Assert.False(daily.TabButton.IsUsable);
            Player.Tap(daily.TabButton);
            Player.See<LimitedEvent>();
            Assert.IsType(panel, hub.DetailView);
        }
    }

    [Fact]
    public void A_decoration_event_lists_the_tickets_still_wanted_and_the_collection_leads_to_it()
    {
        // Six days on, the schedule is expected to have reached a decoration event. The type check
        // below guards that assumption.
        Host.Time.Advance(TimeSpan.FromDays(6));
        Revisit();
        Player.SettleInTown();
        var running = LimitedEventUtil.GetCurrentEvent()!;
        Assert.Equal(LimitedEventType.Deco, running.type);
        // Goes from the event's drop ids to ticket items, and from each ticket to the first
        // decoration that requires it. The order of the drop ids is kept, and the rows are later
        // compared in that order.
        var decos = running.drop_ids.Select(id => MasterData.Instance.Item.ByID(id)!)
            .Select(ticket => MasterData.Instance.Deco.Array.First(deco => deco.required_ticket_id == ticket.item_id))
            .ToList();
        // Sets up three cases for the list: two tickets already counted, a decoration already
        // owned, and one left untouched. The rows must then show the required count less 2, then
        // 0, then the full count.
        User.DecoData.GetDeco(decos[0].id).AddProgress(2);
        User.DecoData.Grant(decos[1].id);
        User.DecoData.SetTutorialToFirstDeco();
        User.DecoData.TutorialNext();

        OpenHub();
        Player.See<LimitedEventDeco>();
        var rows = GlobalCanvas.UIStack.Node.GetInChildren<LimitedEventDecoView>().Rows.ToList();
        (string, int)[] wanted =
        [
            (LocalizeUtil.GetDecoName(decos[0].id), decos[0].required_count - 2),
            (LocalizeUtil.GetDecoName(decos[1].id), 0),
            (LocalizeUtil.GetDecoName(decos[2].id), decos[2].required_count),
        ];
        Assert.Equal(wanted, rows.Select(row => (row.DecoName, row.RemainCount)));
        Player.Tap<LimitedEventDeco>("Close");
        Player.WaitFor("the hub to close", () => !GlobalCanvas.UIStack.HasUI);

        // The second way into the event: the collection's collect button on the untouched
        // decoration must open the same panel.
        Player.Tap<MapUI>("mp_collection");
        Player.Tap<Collection>("rs_tab_deco");
        SelectInCollection(decos[2].id);
        Player.Tap<Collection>("deco_collect");
        Player.See<LimitedEventDeco>();
        Assert.Contains(LocalizeUtil.GetDecoName(decos[2].id), Player.Read<LimitedEvent>());
    }

    /// <summary>
    /// Fails one of two requests at a time with code 1, so either failure alone has to produce the
    /// message and close the hub.
    /// </summary>
    [Theory]
    [InlineData("api/event/daily")]
    [InlineData("api/ranking")]
    public void A_refused_request_is_told_and_its_ok_closes_the_hub(string path)
    {
        Player.Wire.Answer(path, """{"code": 1}""", HttpStatusCode.InternalServerError);
        // The button is tapped directly because OpenHub goes on to look for the event panel, while
        // here an error popup is expected.
        Player.Tap<MapUI>("mp_event");
        Assert.Contains(LocalizedString.Get("api_error_1"), Player.Accept());
        Player.WaitFor("the hub to close", () => !GlobalCanvas.UIStack.HasUI);
        AssertFreeToPlay();
    }

    /// <summary>Scrolls the collection's decorations until the one shows, and taps it.</summary>
    private void SelectInCollection(int decoId)
    {
        var list = Player.See<CollectionView>().DecoScroller;
        for (var row = 0; row < list.CellCount; row++)
        {
            // The host takes a step after the jump so that the scroller can lay out its cells
            // before they are read.
            list.JumpTo(row);
            Host.Step();
            var top = list.VisibleCells.First(cell => cell.DataIndex == row);
            // A row can hold several decoration buttons. Find gives null when none has the wanted
            // id, and the search moves on to the next row.
            if (top.Node.FindAllInChildren<DecoCellButton>().Find(button => button.DecoId == decoId) is { } found)
            {
                Player.Tap(found.Node.FindInChildren<Button>()!);
                return;
            }
        }

        Assert.Fail($"There is no decoration {decoId} in the collection.");
    }

    /// <summary>
    /// Hidden nodes are included because an inactive "Slides" node is the very case that must give
    /// false; a walk over visible nodes alone would find nothing and First would throw.
    /// </summary>
    private static bool ShowsHintItems() => GlobalCanvas.UIStack.Node.GetInChildren<SpotDetailView>().Node
        .Walk(includeHidden: true).First(node => node.Name == "Slides").IsActive;

    private void OpenHub()
    {
        Player.Tap<MapUI>("mp_event");
        Player.See<LimitedEvent>();
    }

    /// <summary>
    /// Needs a puzzle already in play, so callers wait for it or enter it first.
    /// </summary>
    private void Win()
    {
        Player.FindEveryTarget();
        Player.FinishResult();
        WaitForTown();
        Player.SettleInTown();
    }
}
