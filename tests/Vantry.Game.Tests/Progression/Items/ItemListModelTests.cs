/*
 * Checks that ItemListModel lists a present only once the first resident row bringing it has moved
 * in, and that its counts stay as first read; the tests move residents in before they build the
 * model.
 */
namespace Vantry.Game.Tests;

public sealed class ItemListModelTests : TownTest
{
    public ItemListModelTests()
    {
        // Posy and Bruno both bring the carrot; nobody brings the honey.
        GameFixture.SetTable<PresentData>([new() { id = 1 }, new() { id = 2 }, new() { id = 3 }]);
        GameFixture.SetTable<ResidentData>(
            [new() { id = 1, present_id = 1 }, new() { id = 2, present_id = 2 }, new() { id = 3, present_id = 2 }]);
        // A resident who had already moved in could list a present before the test adds anyone.
        Assert.DoesNotContain(new[] { 1, 2, 3 }, User.Resident.Exist);
        User.AddItem(ItemType.Present, 2, 5);
    }

    /// <summary>
    /// Resident 3 brings present 2 as well, but resident 2 has the earlier row, so meeting only 3
    /// lists nothing.
    /// </summary>
    [Theory]
    [InlineData(new int[0], new int[0])]
    [InlineData(new[] { 3 }, new int[0])]
    [InlineData(new[] { 2 }, new[] { 2 })]
    [InlineData(new[] { 1, 3 }, new[] { 1 })]
    public void A_present_is_listed_once_the_first_resident_who_brings_it_has_moved_in(int[] met, int[] listed)
    {
        foreach (var id in met)
            User.Resident.AddResident(id, unlockDefaultcostume: true);

        Assert.Equal(listed, new ItemListModel().Presents.Select(row => row.ItemId));
    }

    [Fact]
    public void Each_list_keeps_the_counts_of_its_first_reading()
    {
        User.Resident.AddResident(2, unlockDefaultcostume: true);
        var model = new ItemListModel();
        Assert.Equal(new ItemListCellData(ItemType.Present, 2, 5), Assert.Single(model.Presents));

        // The user now holds 6, while the list still says 5.
        User.AddItem(ItemType.Present, 2, 1);
        Assert.Equal(5, model.GetData(ItemListType.Present)[0].ItemCount);
        Assert.Equal(0, model.GetDataCount((ItemListType)4));
        Assert.Equal(MasterData.Instance.Booster.Count, model.GetDataCount(ItemListType.Booster));
    }
}
