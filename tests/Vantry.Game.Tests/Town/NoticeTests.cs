/*
 * Checks the texts of two small town displays: the notice about hint items, and the reward cell
 * that names its item while it is pressed. Both are built from their templates, and what they show
 * is read back with TextsOf.
 */
namespace Vantry.Game.Tests;

public sealed class NoticeTests : TownTest
{
    /// <summary>
    /// A level may bring several items: level 3 lists 2 and 3, level 4 lists 4 to 6. In the row
    /// that is not a spot, the number shown equals the id, and level 2 does not matter.
    /// </summary>
    [Theory]
    [InlineData(102, 2, true, "1", "hintunlock_subtitle1", "hintunlock_body1")]
    [InlineData(5, 2, false, "5", "hintunlock_subtitle1", "hintunlock_body1")]
    [InlineData(102, 3, true, "2 3", "hintunlock_subtitle2", "hintunlock_body2")]
    [InlineData(102, 4, true, "4 5 6", "hintunlock_subtitle3", "hintunlock_body2")]
    public void The_hint_notice_shows_the_items_of_a_level_or_a_purchase(
        int id, int level, bool isSpot, string numbers, string subtitle, string body)
    {
        var window = Groups.PushPrefab(MapHintItemEncounterWindow.Template);
        window.Show(id, level, isSpot);

        var items = window.Node.FindAllInChildren<NewHintItemReward>();
        // The number is the last text in each item, and the order of the items counts too.
        Assert.Equal(numbers, string.Join(' ', items.Select(item => TextsOf(item)[^1])));
        Assert.Contains(LocalizedString.Get(subtitle), TextsOf(window));
        Assert.Contains(LocalizedString.Get(body), TextsOf(window));
    }

    [Fact]
    public void A_reward_cell_describes_its_item_while_it_is_pressed()
    {
        var cell = OnScreen(SpotRewardCell.Template.Build().Anchored(Anchor.Center));
        cell.UpdateIcon(ItemType.DecoTicket, 9);

        Host.Press(HeadlessHost.PointOn(cell.Node));
        Assert.Contains("Parasol Table Ticket", TextsOf(cell));

        // The description is tied to the press, so releasing must clear the cell of text again.
        Host.Release();
        Settle();
        Assert.Empty(TextsOf(cell));
    }
}
