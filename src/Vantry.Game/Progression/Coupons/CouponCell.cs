/*
 * Lays out one coupon row and fills it from a CouponCellData. The template builds the nodes and
 * stores them in the fields, OnCreate wires the button once, and CouponPresenter calls UpdateCell
 * whenever the list asks for a row. A cell may be filled again for another row, so UpdateCell has
 * to set everything that depends on the data.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A row of the coupon box: the gift, its message, the time it keeps, and the button that receives it.</summary>
public sealed class CouponCell : ListCell
{
    /// <summary>
    /// CouponPresenter reports this same height to the list, so the card and its slot stay equal.
    /// </summary>
    public const float Height = 184;

    private const float IconSize = 132;

    /// <summary>
    /// Each assignment both places a node and fills the field that UpdateCell uses later. The icon
    /// area is 152 by 140, a little larger than the icons, and holds both of them on top of each
    /// other.
    /// </summary>
    public static readonly Template<CouponCell> Template = new(() => Compose<CouponCell>(cell => Card(Row(
        Stack(
            cell._itemIcon = ItemIcon(IconSize).Anchored(Anchor.Center),
            cell._costumeIcon = PackagedPicture(IconSize, IconSize).Anchored(Anchor.Center),
            Tag(cell._itemCount = Caption()).CenteredOn(Anchor.Bottom, y: 4)).Size(IconSize + 20, IconSize + 8),
        Column(
            cell._itemName = Heading().Aligned(Anchor.Left).FillWidth(),
            cell._message = Caption().Aligned(Anchor.TopLeft).Height(76).FillWidth()).Gap(4).FillWidth(),
        Column(
            cell._receiveButton = SmallButton(Tone.Go, Heading("cpn_receive")).Named("cpn_receive"),
            cell._finishedAt = Caption().Height(36)).Gap(4)))
        .Gap(24).Height(Height)));

    [Authored]
    private ItemIconSprite _itemIcon = null!;

    [Authored]
    private PackagedImage _costumeIcon = null!;

    [Authored]
    private Label _itemCount = null!;

    [Authored]
    private Label _itemName = null!;

    [Authored]
    private Label _message = null!;

    [Authored]
    private Label _finishedAt = null!;

    [Authored]
    private Button _receiveButton = null!;

    /// <summary>Gets the row's index and the receive button's rectangle.</summary>
    public Action<int, Rect>? OnReceiveButtonClicked { get; set; }

    public void UpdateCell(CouponCellData data)
    {
        var isCostume = data.ItemType == ItemType.Costume;
        // Both icons are switched every time, since the cell may last have shown the other kind.
        _itemIcon.Node.SetActive(!isCostume);
        _costumeIcon.Node.SetActive(isCostume);
        if (isCostume)
        {
            var picture = AssetBundleName.GetCostumeStandIllust(data.ItemId);
            _costumeIcon.Replace(picture, picture);
        }
        else
        {
            _itemIcon.Replace(data.ItemType, data.ItemId);
        }

        _itemCount.Text = CouponText.Count(data.ItemCount);
        _itemName.Text = LocalizeUtil.GetItemName(data.ItemType, data.ItemId);
        _message.Text = data.Message;
        // The empty text also wipes the time of a row shown earlier. The time left is worked out
        // only here, so it stands still until the cell is filled again.
        _finishedAt.Text = data.FinishedAt == 0 ? "" : CouponText.TimeLeft(data.FinishedAt, DateUtil.UnixTimeNow());
    }

    /// <summary>
    /// DataIndex and the handler are read at the click, so a refilled cell reports its present row.
    /// </summary>
    protected override void OnCreate() =>
        _receiveButton.Clicked += () => OnReceiveButtonClicked?.Invoke(DataIndex, _receiveButton.RectNode.WorldRect);
}
