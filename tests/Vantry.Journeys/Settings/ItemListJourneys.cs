/*
 * Checks the item list against the master tables and the user's own stock. The test first brings
 * the stock to known counts, then walks the tabs, comparing the rows on show with the table rows.
 * Presents follow another rule: they depend on which residents have moved in, so the list is
 * closed, a resident added and the list opened again.
 */
namespace Vantry.Journeys;

/// <summary>The item list's tabs, and which presents it shows.</summary>
public sealed class ItemListJourneys : SettingsJourney
{
    private const int Peter = 1;
    private const int Posy = 2;
    private const int ExtraTime = 2;

    [Fact]
    public void TabsListEveryRowOfTheirTableAndPresentsOnlyOnceTheirResidentHasMovedIn()
    {
        var master = MasterData.Instance;
        Assert.True(User.Resident.Exist(Peter));
        Assert.False(User.Resident.Exist(Posy));
        // Using up whatever the player already holds makes the count exactly 3 after the next
        // line, whatever the starting stock was.
        User.ConsumeItem(ItemType.Booster, ExtraTime, User.GetItemCount(ItemType.Booster, ExtraTime));
        User.AddItem(ItemType.Booster, ExtraTime, 3);
        var posysPresent = master.Resident.ByID(Posy)!.present_id;
        User.AddItem(ItemType.Present, posysPresent, 4);

        var list = OpenFromSettings<ItemList>("opt_items");
        Assert.Equal(master.Booster.Array.Select(row => row.id), Rows(list).Select(row => row.ItemId));
        Assert.Equal(3, Rows(list).Single(row => row.ItemId == ExtraTime).ItemCount);
        // Rows stand in table order, so the booster with id 2 is the cell at index 1.
        Assert.Contains("3", Player.TextOf(list.View.Scroller.VisibleCells[ExtraTime - 1]));

        Player.Tap<ItemList>("itl_tab_coupon");
        Assert.Equal(master.Coupon.Array.Select(row => (ItemType.Coupon, row.id)), Rows(list).Select(Item));
        Player.Tap<ItemList>("itl_tab_material");
        // CellCount covers the whole tab, while Rows sees just the cells that are visible.
        Assert.Equal(master.BuildingMaterial.Count, list.View.Scroller.CellCount);
        Player.Tap<ItemList>("itl_tab_present");
        // Posy's present is held four times and still missing here, because she has not moved in.
        Assert.Equal([(ItemType.Present, master.Resident.ByID(Peter)!.present_id)], Rows(list).Select(Item));

        // Beside the window is as good as its close button.
        Host.Tap(new Vector2(4, 4));
        Player.See<Option>();
        User.Resident.AddResident(Posy, unlockDefaultcostume: true);
        Player.Tap<Option>("opt_items");
        Player.Tap<ItemList>("itl_tab_present");
        Assert.Contains((ItemType.Present, posysPresent, 4), Rows(Player.See<ItemList>()).Select(Counted));
    }

    private static List<ItemListCellData> Rows(ItemList list) =>
        [.. list.View.Scroller.VisibleCells.OfType<ItemListCell>().Select(cell => cell.Data)];

    private static (ItemType, int) Item(ItemListCellData row) => (row.ItemType, row.ItemId);

    private static (ItemType, int, int) Counted(ItemListCellData row) => (row.ItemType, row.ItemId, row.ItemCount);
}
