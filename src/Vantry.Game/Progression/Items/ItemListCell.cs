/*
 * Builds one row of the item list once and refills it through UpdateCell whenever the list needs
 * it for another item. The template's builder assigns the labels and the icon that UpdateCell
 * later writes to.
 */
using System.Globalization;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A row of the item list: the item's icon, name and description, and how many the player has.</summary>
public sealed class ItemListCell : ListCell
{
    /// <summary>
    /// ItemListPresenter also gives this to the list as the size of a row, so the card and the
    /// space kept for it agree.
    /// </summary>
    public const float Height = 180;

    public static readonly Template<ItemListCell> Template = new(() => Compose<ItemListCell>(cell => Card(Row(
            cell._icon = ItemIcon(140),
            Column(
                cell._name = Heading().Aligned(Anchor.Left).FillWidth(),
                cell._description = Caption().Aligned(Anchor.TopLeft).Height(72).FillWidth()).Gap(4).FillWidth(),
            Column(Caption("itl_owned"), cell._count = Headline().Named("Count")).Gap(0).Width(200)))
        .Gap(Theme.Gap).Height(Height)));

    [Authored]
    private ItemIconSprite _icon = null!;

    [Authored]
    private Label _name = null!;

    [Authored]
    private Label _count = null!;

    [Authored]
    private Label _description = null!;

    /// <summary>The item that the row shows.</summary>
    public ItemListCellData Data { get; private set; }

    /// <summary>
    /// Overwrites the count, both texts and the icon, so nothing of the item shown before is left
    /// in a reused row.
    /// </summary>
    public void UpdateCell(ItemListCellData data)
    {
        Data = data;
        _count.Text = data.ItemCount.ToString(CultureInfo.InvariantCulture);
        _name.Text = LocalizeUtil.GetItemName(data.ItemType, data.ItemId);
        _description.Text = LocalizeUtil.GetItemDescription(data.ItemType, data.ItemId);
        _icon.Replace(data.ItemType, data.ItemId);
    }
}
