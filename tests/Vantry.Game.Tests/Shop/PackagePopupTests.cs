/*
 * Checks how the package result popup spreads its item icons over its rows and sizes them. The
 * popup has one row for small packages and a pair for larger ones, and the test looks at the rows
 * that really hold icons.
 */
namespace Vantry.Game.Tests;

public sealed class PackagePopupTests : CanvasTest
{
    [Theory]
    [InlineData(3, new[] { 3, 0, 0 })]
    [InlineData(4, new[] { 0, 3, 1 })]
    public void Up_to_three_items_share_one_row_and_more_fill_two_with_icons_as_high_as_their_row(
        int count, int[] perRow)
    {
        var items = Enumerable.Range(1, count)
            .Select(id => new ItemData { id = id, type = ItemType.Booster, item_id = 1, count = id })
            .ToList();
        var popup = Groups.PushPrefab(ItemPackageResultPopup.Template);
        popup.Open(items);
        Settle();

        var rows = popup.Node.FindAllInChildren<RowLayout>(includeHidden: true)
            .Where(row => row.Node.Children.Any(child => child.Find<ItemPackageItemIcon>() is not null))
            .ToList();
        var filled = rows.Select(row => row.Node.Children.Count).ToList();
        // The expected counts stand for the single, top and bottom rows. Four items give 3 and 1;
        // the zeros are dropped because rows without icons were filtered out above.
        Assert.Equal(perRow.Where(n => n > 0), filled);
        foreach (var row in rows)
        {
            foreach (var icon in row.Node.FindAllInChildren<ItemPackageItemIcon>())
                Assert.Equal(new Vector2(row.RectNode.Size.Y), icon.RectNode.Size);
        }
    }
}
