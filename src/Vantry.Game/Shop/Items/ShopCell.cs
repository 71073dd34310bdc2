using System.Globalization;

namespace Vantry.Game;

/// <summary>A pack of boosters or coins, with its price, and what it saves against the smallest pack.</summary>
public sealed partial class ShopCell : ListCell
{
    private ShopType _cellType;

    [Authored]
    private ItemIconSprite _itemIcon = null!;

    [Authored]
    private Label _name = null!;

    [Authored]
    private Label _itemCount = null!;

    [Authored]
    private Node _discountPop = null!;

    [Authored]
    private Label _discountText = null!;

    [Authored]
    private Label _price = null!;

    [Authored]
    private Node _discountGroup = null!;

    [Authored]
    private Label _discountPrice = null!;

    [Authored]
    private Label _originalPrice = null!;

    [Authored]
    private Node _strikethrough = null!;

    [Authored]
    private Button _buyButton = null!;

    /// <summary>Gets the tab, the pack's place in its list and the button where the bought items fly from.</summary>
    public Action<ShopType, int, RectNode?>? OnBuyClicked { get; set; }

    /// <summary>The text of a discount: whole percent, never more than is saved.</summary>
    public static string DiscountText(ShopCellData data) =>
        string.Create(CultureInfo.InvariantCulture, $"{data.DiscountPercent}%");

    public void UpdateCell(ShopCellData data, ShopType cellType)
    {
        _cellType = cellType;
        _itemIcon.Replace(data.ItemType, data.ItemId);
        _name.Text = LocalizeUtil.GetItemName(data.ItemType, data.ItemId);
        _itemCount.Text = LocalizeUtil.GetItemCount(data.ItemType, data.ItemCount).Trim();

        var price = data.Price.ToString(CultureInfo.InvariantCulture);
        _price.Node.SetActive(!data.IsDiscounted);
        _discountPrice.Node.SetActive(data.IsDiscounted);
        _discountGroup.SetActive(data.IsDiscounted);
        _discountPop.SetActive(data.IsDiscounted);
        _strikethrough.SetActive(data.IsDiscounted);
        _price.Text = price;
        _discountPrice.Text = price;
        _originalPrice.Text = data.OriginalPrice.ToString(CultureInfo.InvariantCulture);
        _discountText.Text = DiscountText(data);
    }

    protected override void OnCreate() =>
        _buyButton.Clicked += () => OnBuyClicked?.Invoke(_cellType, DataIndex, _buyButton.RectNode);
}
