/*
 * Fills a prize card from PrizeShopCellData and reports its two buttons. UpdateCell picks the
 * picture for the kind of prize, compares the player's holding with the cost, and remembers the
 * tab; the click handlers set up in OnCreate pass that tab on with the cell's current index. Since
 * a list cell may be filled again for another prize, UpdateCell sets both sides of each choice and
 * does not rely on the earlier state.
 */
using System.Globalization;

namespace Vantry.Game;

/// <summary>A prize, what it costs in coupons beside what the player holds, and the time left to exchange it.</summary>
public sealed partial class PrizeShopCell : ListCell
{
    private const float HintItemScale = 1.6f;

    private ShopType _cellType;
    /// <summary>
    /// Taken from _prizeIcon in OnCreate and given to the icon cache as the size for deco coupon
    /// pictures.
    /// </summary>
    private Vector2 _s;
    /// <summary>
    /// The count's own colour, kept so that a cell once turned red can go back to it.
    /// </summary>
    private Color _defaultTextColor;

    [Authored]
    private Image _prizeIcon = null!;

    [Authored]
    private ShopPackageItemIcon _itemIcon = null!;

    [Authored]
    private ItemIconSprite _requiredItemSprite = null!;

    [Authored]
    private Label _requiredItemCount = null!;

    [Authored]
    private Label _itemCount = null!;

    [Authored]
    private Label _title = null!;

    [Authored]
    private Label _desc = null!;

    [Authored]
    private Node _alert = null!;

    [Authored]
    private Button _getButton = null!;

    [Authored]
    private Button _buyButton = null!;

    [Authored]
    private DurationLabel _duration = null!;

    [Authored]
    private HintItemReward _hintItemPrefab = null!;

    /// <summary>Gets the tab, the prize's place in its list and the cell, where the prize flies from.</summary>
    public Action<ShopType, int, RectNode?>? OnBuyClicked { get; set; }

    /// <summary>Leads to where the cost item can be had.</summary>
    public Action? OnBuyCoupon { get; set; }

    public void UpdateCell(PrizeShopCellData data, ShopType type)
    {
        var isDeco = data.PrizeItemType == ItemType.DecoCoupon;
        var isHintItem = data.PrizeItemType == ItemType.HintItem;
        // The three conditions exclude one another, so exactly one picture is active: deco coupon,
        // hint item, or the general icon for the rest.
        _prizeIcon.Node.SetActive(isDeco);
        _hintItemPrefab.Node.SetActive(isHintItem);
        _itemIcon.Node.SetActive(!isDeco && !isHintItem);
        if (isDeco)
        {
            CacheManager.IconCache.ReplaceItemIconWithPreferredSize(
                data.PrizeItemType, data.PrizeItemId, _prizeIcon, _s);
        }
        else if (isHintItem)
        {
            // Only the id is passed on here; the prize's count is used by the general icon alone.
            _hintItemPrefab.SetLvReward(data.PrizeItemId);
        }
        else
        {
            _itemIcon.SetItem(data.PrizeItemType, data.PrizeItemId, data.PrizeItemCount);
        }

        _requiredItemSprite.Replace(data.ItemType, data.ItemId);
        _requiredItemCount.Text = data.ItemCount.ToString(CultureInfo.InvariantCulture);

        var user = UserData.Instance;
        var owned = user.GetItemCount(data.ItemType, data.ItemId);
        // With a cost of 5, owning 3 is short: the count turns red, and the alert and the coupon
        // button appear. Owning exactly 5 is not short.
        var isShort = owned < data.ItemCount;
        _itemCount.Text = owned.ToString(CultureInfo.InvariantCulture);
        _itemCount.Color = isShort ? Constant.FontColor.AlertRed : _defaultTextColor;
        _alert.SetActive(isShort);
        _getButton.Interactable = user.HasEnoughItem(data.ItemType, data.ItemId, data.ItemCount);
        _buyButton.Node.SetActive(isShort);

        _title.Text = LocalizeUtil.GetItemName(data.PrizeItemType, data.PrizeItemId);
        // The text key is built from the row's id, so id 12 reads "prize_desc_12"; each prize row
        // needs a text under such a key.
        _desc.Text = LocalizedString.Get(string.Create(CultureInfo.InvariantCulture, $"prize_desc_{data.Id}"));
        _duration.SetEndDate(data.ClosedAt);
        _cellType = type;
    }

    protected override void OnCreate()
    {
        _s = _prizeIcon.RectNode.Size;
        // _cellType and DataIndex are read at the click, not when the handler is made, so a reused
        // cell reports the prize it shows now.
        _getButton.Clicked += () => OnBuyClicked?.Invoke(_cellType, DataIndex, Node as RectNode);
        _buyButton.Clicked += () => OnBuyCoupon?.Invoke();
        _defaultTextColor = _itemCount.Color;
        _hintItemPrefab.Node.LocalScale = new Vector2(HintItemScale);
    }
}
