/*
 * Follows one decoration from puzzle drops to its place in the garden. The stage is changed to
 * drop just the tickets that the decoration requires, the puzzle is won, and the unlocking then
 * starts the guided placement in the town. A restart at the end shows that the placement was
 * saved.
 */
namespace Vantry.Journeys;

/// <summary>A decoration earned in a puzzle, from its tickets to its place in the town.</summary>
public sealed class DecoTicketJourneys : TownJourney
{
    private const int Garden = 2;
    private const int ParasolTable = 9;

    private static DecoEditPresenter Editor => Player.InScene<DecoEditPresenter>();

    [Fact]
    public void Tickets_won_in_a_puzzle_unlock_a_decoration_which_the_town_then_leads_to_its_place()
    {
        var deco = MasterData.Instance.Deco.ByID(ParasolTable)!;
        // A ticket row worth a single ticket is picked, so repeating its id required_count times
        // drops exactly the number needed; a row worth two would drop double.
        var ticket = MasterData.Instance.Item.Array.First(row =>
            row is { type: ItemType.DecoTicket, count: 1 } && row.item_id == deco.required_ticket_id);
        var drops = Enumerable.Repeat(ticket.id, deco.required_count).ToList();
        // The rates run parallel to the drops, one for each id, so both lists must keep the same
        // length.
        ChangeStage(stage => stage with { drop_item_id = drops, drop_items_rate = [.. drops.Select(_ => 1000)] });

        Player.EnterPuzzle(StageId);
        Player.FindEveryTarget();
        var windows = Player.FinishResult(wantsToSkip: () => false);
        Assert.Contains(typeof(DecoTicketGuidePopup), windows);
        Assert.Contains(typeof(MapDecoUnlockWindow), windows);
        Assert.True(User.DecoData.Unlocked(ParasolTable));

        WaitForTown();
        Assert.Contains(LocalizedString.Get("deco_tutorial_2_1_desc"), Player.Accept());
        Player.Tap<UINavigator>("mp_deco");
        Player.WaitFor("the guide over the garden", () => Editor.MapDeco!.GuideArrow.IsActive);

        TapInTown(Editor.MapDeco!.GetDecoArea(Garden)!);
        Player.WaitFor("the garden's menu", () => Editor.View.Cells.Count > 0);
        Player.Tap(Editor.View.Cells.Single(cell => cell.Id == ParasolTable));
        Player.Tap<UINavigator>("deco_edit_confirm");
        Player.Tap<UINavigator>("deco_edit_close");
        Assert.Contains(LocalizedString.Get("deco_tutorial_2_2_desc"), Player.Accept());

        Player.Restart();
        Player.EnterTown();
        // The saved choice and the decoration standing in the new scene are checked separately,
        // since either could be right without the other.
        Assert.Equal(ParasolTable, User.DecoData.GetDecoForArea(Garden));
        Assert.Equal(ParasolTable, Player.InScene<DecoEditPresenter>().MapDeco!.GetDecoArea(Garden)!.CurrentDeco!.DecoId);
    }
}
