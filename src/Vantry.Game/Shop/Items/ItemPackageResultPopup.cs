using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Shows what a bought package held: up to three in one row, more in two.</summary>
public sealed class ItemPackageResultPopup : UIGroupWindow
{
    public const int RowLength = 3;

    private const float SingleRowHeight = 200;
    private const float MultiRowHeight = 160;

    public static readonly Template<ItemPackageResultPopup> Template = new(() => Popup<ItemPackageResultPopup>(
        width: 1000,
        popup => Column(
            Ribbon("sh_package_result_title"),
            Inset(Column(
                    popup._iconContainerSingle = Row().Gap(36).Height(SingleRowHeight),
                    popup._iconContainerMulti1 = Row().Gap(36).Height(MultiRowHeight),
                    popup._iconContainerMulti2 = Row().Gap(36).Height(MultiRowHeight)))
                .Padded(48, 28).FillWidth(),
            popup._okButton = PrimaryButton("ui_ok").GoesBack())));

    [Authored]
    private RowLayout _iconContainerSingle = null!;

    [Authored]
    private RowLayout _iconContainerMulti1 = null!;

    [Authored]
    private RowLayout _iconContainerMulti2 = null!;

    [Authored]
    private Button _okButton = null!;

    /// <summary>The row that the item at an index goes into, of a package of a number of items.</summary>
    /// <returns>0 for the single row, 1 and 2 for the upper and the lower of two.</returns>
    public static int RowOf(int index, int count) => count <= RowLength ? 0 : index < RowLength ? 1 : 2;

    public void Open(IReadOnlyList<ItemData> items)
    {
        RowLayout[] rows = [_iconContainerSingle, _iconContainerMulti1, _iconContainerMulti2];
        foreach (var (index, item) in items.Index())
        {
            var row = rows[RowOf(index, items.Count)];
            var icon = ItemPackageItemIcon.Template.Instantiate(row.Node);
            var side = HeightOf(row);
            icon.Size(side, side);
            icon.SetItem(item.type, item.item_id, item.count);
        }

        foreach (var row in rows)
            row.Node.SetActive(row.Node.Children.Count > 0);
        Show();
    }

    /// <summary>The height that a row is given, which it has before it is laid out.</summary>
    public static float HeightOf(RowLayout row) => row.Find<LayoutHint>()?.Height ?? row.RectNode.Size.Y;
}
