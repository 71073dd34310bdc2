/*
 * Shows one row of the limited tab as either a package or the button to the prizes, chosen anew by
 * each UpdateCell. OnCreate wires the buttons and adds hidden icon slots, which UpdateCell then
 * fills and shows as needed. Taps leave through the two callbacks, which the presenter sets.
 */
using System.Globalization;

namespace Vantry.Game;

/// <summary>A limited package, its contents and the time left; the tab's last cell leads to the prizes.</summary>
public sealed partial class ShopPackageCell : ListCell
{
    private const int IconSlots = 3;

    private ShopType _cellType;

    [Authored]
    private Label _price = null!;

    [Authored]
    private DurationLabel _remaining = null!;

    [Authored]
    private Button _buyButton = null!;

    [Authored]
    private Label _name = null!;

    [Authored]
    private Node _nameGroup = null!;

    [Authored]
    private Label _description = null!;

    [Authored]
    private Button _button = null!;

    [Authored]
    private Node _icons = null!;

    /// <inheritdoc cref="ShopCell.OnBuyClicked"/>
    public Action<ShopType, int, RectNode?>? OnBuyClicked { get; set; }

    public Action? OnPushPrize { get; set; }

    /// <param name="data">Null for the cell that leads to the prizes.</param>
    public void UpdateCell(ShopPackageCellData? data, ShopType cellType)
    {
        _button.Node.SetActive(data is null);
        _nameGroup.SetActive(data is not null);
        if (data is null)
            return;

        _cellType = cellType;
        _price.Text = data.Price.ToString(CultureInfo.InvariantCulture);
        _remaining.SetEndDate(data.ClosedAt);
        _name.Text = LocalizeUtil.GetItemPackageName(data.PackageId);
        _description.Text = LocalizeUtil.GetItemPackageDescription(data.PackageId);

        var package = MasterData.Instance.LimitedShop.ByID(data.PackageId);
        _description.Node.SetActive(package is { lootbox.Count: > 0 });
        var contents = ShopPresenter.ContentsOf(package);
        // Hidden slots must be searched too, or one left unused by an earlier package could not
        // come back. With two contents, slots 0 and 1 show them and slot 2 the coupon, whose count
        // of 0 reads as "?"; with one, slot 2 stays hidden.
        foreach (var (i, icon) in _icons.FindAllInChildren<ShopPackageItemIcon>(includeHidden: true).Index())
        {
            if (i < contents.Count)
                icon.SetItem(contents[i].type, contents[i].item_id, contents[i].count);
            else if (i == contents.Count)
                icon.SetItem(ItemType.Coupon, data.CouponId, 0);
            icon.Node.SetActive(i <= contents.Count);
        }
    }

    protected override void OnCreate()
    {
        // Type and index are read at the tap, so a cell filled again for another row reports the
        // row it shows now.
        _buyButton.Clicked += () => OnBuyClicked?.Invoke(_cellType, DataIndex, _buyButton.RectNode);
        _button.Clicked += () => OnPushPrize?.Invoke();
        for (var i = 0; i < IconSlots; i++)
            ShopPackageItemIcon.Template.Instantiate(_icons).Node.SetActive(false);
    }
}
