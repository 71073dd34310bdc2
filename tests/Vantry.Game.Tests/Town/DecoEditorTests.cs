/*
 * Drives the decoration editor from opening to closing, through its cells, its buttons and its
 * event handlers. Two views of the user's state matter: User holds it in memory and changes at
 * once, while Saved reads the file back and shows what has been written. The placement callback
 * gathers its reports in Ends, with the spot or shop the player is sent to. Settle lets the editor
 * come to rest; where a single step takes its place, the state in mid-fade is under test.
 */
using System.Globalization;

namespace Vantry.Game.Tests;

public sealed class DecoEditorTests : DecoEditorTest
{
    [Fact]
    public void An_area_lists_its_decorations_in_catalogue_order_and_they_count_as_seen_once_the_editor_closes()
    {
        User.DecoData.Grant(ParasolTable);
        User.DecoData.Grant(10);
        User.Save();
        OpenOn(0);
        Assert.True(Shows("deco_edit_new"));

        Assert.True(Editor.SelectArea(Garden));
        Settle();
        Assert.Equal([Bench, ParasolTable, Birdbath, Gazebo, Topiary], View.Cells.Select(cell => cell.Id));
        // Walk passes over hidden nodes here, so a mark counts only while it is shown.
        // ParasolTable was granted and so has no lock, while Bench is placed and therefore
        // selected on opening.
        Assert.Equal(
            ["Selected", "Motion", "Locked", "Locked", "Locked"],
            View.Cells.Select(cell => string.Join(' ', new[] { "Selected", "Locked", "Motion" }
                .Where(mark => cell.Node.Walk().Any(node => node.Name == mark)))));
        Assert.Equal(["2", "9", "28", "31", "34"], View.Cells.Select(cell => TextsOf(cell).Single()));
        Assert.Equal((Garden, Bench), Editor.Selected);
        // Opening the garden takes ParasolTable off the new ones in memory; 10 is not among the
        // garden's entries and stays. The file keeps both until the editor closes.
        Assert.Equal([10], User.DecoData.NewDecos);
        Assert.False(Shows("deco_edit_new"));
        Assert.True(Shows("deco_edit_confirm"));

        var cells = View.Cells.ToList();
        Assert.False(Editor.SelectArea(Garden));
        Assert.Equal(cells, View.Cells);

        Assert.Equal([ParasolTable, 10], Saved.NewDecos);
        Editor.Close();
        Settle();
        Assert.Equal([10], Saved.NewDecos);
        Assert.Equal(["spot 0 event False prizes False gacha False"], Ends);
        Assert.False(View.Node.IsActive);
    }

    [Fact]
    public void Without_new_decorations_there_is_no_way_to_one()
    {
        OpenOn(0);
        Assert.False(Shows("deco_edit_new"));

        Event.OnNavigate!();
        Assert.Equal((0, 0), Editor.Selected);
        Assert.Empty(View.Cells);
    }

    [Fact]
    public void Few_entries_take_the_least_width_and_equal_numbers_keep_the_order_of_the_table()
    {
        GameFixture.SetTable(
            new DecoData { id = 5, area_id = 1, list_order = 2, initial = 1 },
            new DecoData { id = 3, area_id = 1, list_order = 1 },
            new DecoData { id = 4, area_id = 1, list_order = 2 },
            new DecoData { id = 6, area_id = 2, list_order = 0 });
        OpenOn(1);

        // Entries are ordered by list_order alone: 3 comes first, then 5 before 4, as both have 2
        // and 5 is earlier in the table. Row 6 has the lowest number but belongs to area 2.
        Assert.Equal([3, 5, 4], View.Cells.Select(cell => cell.Id));
        Assert.Equal(720, ((RectNode)View.Cells[0].Node.Parent!).Size.X);
    }

    [Fact]
    public void A_confirmed_placement_stands_at_once_and_is_written_only_when_the_editor_closes()
    {
        User.DecoData.Grant(ParasolTable);
        OpenOn(Garden);
        Choose(ParasolTable);
        Host.Tap(Part("deco_edit_confirm"));
        Settle();

        Assert.Equal(ParasolTable, User.DecoData.GetDecoForArea(Garden));
        // Up to here the placement lives only in memory; closing the editor is what writes it, and
        // also what makes the single report.
        Assert.Equal(Bench, Saved.GetDecoForArea(Garden));
        Assert.Equal((0, 0), Editor.Selected);
        Assert.False(Shows("deco_edit_confirm"));
        Assert.Equal(Animator.Hash("Hide"), Part("Menu").Get<Animator>().CurrentState.Hash);

        Host.Tap(Part("deco_edit_close"));
        Settle();
        Assert.Equal(ParasolTable, Saved.GetDecoForArea(Garden));
        Assert.Single(Ends);
    }

    [Fact]
    public void A_locked_decoration_is_shown_but_cannot_be_placed()
    {
        OpenOn(Garden);
        Choose(Birdbath);

        Assert.True(Shows("Tips"));
        Assert.False(Shows("deco_edit_confirm"));
        Assert.Contains(Cell(Birdbath).Node.Walk(), node => node.Name == "Selected");
        // The confirm button is hidden, so the handler is called directly to show that it refuses
        // a locked decoration by itself.
        Event.OnConfirm!();
        Editor.Close();

        Assert.Equal(Bench, Saved.GetDecoForArea(Garden));
    }

    [Theory]
    [InlineData(ParasolTable, true, "collect", 2)]
    [InlineData(Birdbath, false, "collect", 1)]
    [InlineData(Gazebo, false, "", 1)]
    [InlineData(Topiary, false, "gacha", 1)]
    public void A_locked_decoration_tells_how_it_is_obtained_and_offers_the_way_there_while_it_is_open(
        int decoId, bool countsTickets, string way, int ticketsToGo)
    {
        // One ticket is counted before the editor opens, which leaves ParasolTable 2 to go. The
        // last number of the other rows is not looked at, as they count no tickets.
        User.DecoData.GetDeco(ParasolTable).AddProgress(1);
        OpenOn(Garden);
        Choose(decoId);

        var hint = LimitedEventUtil.GetDecoGetDescription(decoId, out var open);
        Assert.Equal(hint, TextsOf(Part("Tips").Get<ColumnLayout>())[0]);
        Assert.Equal(countsTickets, Shows("Ticket"));
        // Whether an offer is open comes from the game's own answer, so the expectation holds in
        // either case; Gazebo names no way and expects neither button.
        Assert.Equal((way == "collect" && open, way == "gacha" && open), (Shows("deco_edit_collect"), Shows("deco_edit_gacha")));
        if (countsTickets)
            Assert.Contains(ticketsToGo.ToString(CultureInfo.InvariantCulture), TextsOf(Part("Ticket").Get<RowLayout>()));
    }

    [Fact]
    public void The_bubble_stays_over_the_menu_and_points_at_its_entry()
    {
        OpenOn(Garden);
        // The second and the last of the five entries are tried: the bubble must keep within the
        // menu's sides while its tail follows the cell's x.
        foreach (var decoId in new[] { ParasolTable, Topiary })
        {
            Choose(decoId);
            var (bubble, pointer) = ((RectNode)Part("Tips"), (RectNode)Part("balloon_tail"));
            var menu = View.Cells[0].Node.GetInParents<ScrollView>().RectNode.WorldRect;
            Assert.InRange(bubble.WorldRect.Min.X, menu.Min.X - 0.01f, menu.Max.X);
            Assert.InRange(bubble.WorldRect.Max.X, menu.Min.X, menu.Max.X + 0.01f);
            Assert.Equal(Cell(decoId).Node.Position.X, pointer.Position.X, 0.01f);
        }
    }

    [Fact]
    public void Getting_the_tickets_of_a_dropped_decoration_closes_the_editor_towards_a_spot_that_drops_them()
    {
        // With the tea room in the town, a spot that drops the tickets can be found, and its id
        // ends up in the report.
        User.SpotData.AddSpot(TeaRoom);
        OpenOn(Garden);
        Choose(ParasolTable);
        Host.Tap(Part("deco_edit_collect"));
        Settle();

        Assert.False(View.Node.IsActive);
        Assert.Equal([$"spot {TeaRoom} event False prizes False gacha False"], Ends);
    }

    [Fact]
    public void Tickets_that_no_spot_of_the_town_drops_are_said_to_be_out_of_reach_and_the_editor_stays()
    {
        // Spot 0 means that none was found; the check secures the starting point that the popup
        // depends on.
        Assert.Equal(0, SpotUtil.FindItemDropSpot(ItemType.DecoTicket, ParasolTable));
        OpenOn(Garden);
        Choose(ParasolTable);
        Host.Tap(Part("deco_edit_collect"));
        Settle();

        Assert.Equal(LocalizedString.Get("deco_disable_to_collect"), TopPopup.Body);
        Answer(TopPopup.OkButton);
        Assert.True(View.Node.IsActive);
        Assert.Empty(Ends);
    }

    [Fact]
    public void The_prize_corner_and_the_gacha_are_reached_by_closing_the_editor()
    {
        OpenOn(Garden);
        Choose(Birdbath);
        // The handlers are called directly, so the test does not depend on which buttons are
        // shown; the expected prize flag is likewise asked of the current shop.
        Event.OnCollectItem!();
        Settle();
        Editor.BeginPlacement(Garden);
        Settle();
        Event.OnLottery!();
        Settle();

        Assert.Equal(
            [
                $"spot 0 event False prizes {LimitedEventUtil.IsInCurrentPrizeShop(Birdbath)} gacha False",
                "spot 0 event False prizes False gacha True",
            ],
            Ends);
    }

    [Fact]
    public void While_the_editor_fades_out_it_takes_no_area_entry_or_way_to_a_new_decoration_until_it_opens_again()
    {
        User.DecoData.Grant(ParasolTable);
        User.DecoData.Grant(10);
        OpenOn(Garden);
        Editor.Close();
        // After one frame the editor is closing but still visible. The decorations granted above
        // give navigation and replacement something to act on, so a call that got through would
        // change the selection or add a second report.
        Host.Step();
        Assert.True(View.Node.IsActive);

        Assert.False(Editor.SelectArea(Well));
        Event.OnNavigate!();
        Event.OnReplace!(ParasolTable);
        Event.OnConfirm!();
        Event.OnLottery!();
        Settle();

        Assert.Equal((0, 0), Editor.Selected);
        Assert.Equal(Bench, User.DecoData.GetDecoForArea(Garden));
        Assert.Equal(Animator.Hash("Away"), Part("Menu").Get<Animator>().CurrentState.Hash);
        Assert.Equal(["spot 0 event False prizes False gacha False"], Ends);

        OpenOn(0);
        Assert.True(Editor.SelectArea(Well));
    }
}
