using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A costume package in the gem shop's list, shown by the costume's standing picture.</summary>
public sealed class CostumePackageCell : ListCell
{
    public static readonly Template<CostumePackageCell> Template = new(() => Compose<CostumePackageCell>(cell =>
        Card(Row(
                Inset(Stack(cell._standIcon = StandingPicture())).Width(300).FillHeight(),
                Column(
                        cell._name = Heading().Aligned(Anchor.Left).FillWidth(),
                        cell._description = Caption().Aligned(Anchor.Left).FillWidth(),
                        Spacer(),
                        Row(
                                cell._gemIcon = ItemPackageItemIcon.Template.Build().Size(120, 120),
                                Spacer(),
                                cell._buyButton = PrimaryButton(cell._price = Heading()).Named("Buy"))
                            .FillWidth()
                            .Padded(new Insets(0, 16, 0, 0)))
                    .Gap(Theme.SmallGap).Aligned(Anchor.TopLeft).FillWidth().FillHeight())
            .Padded(new Insets(28, 24, 36, 24)))));

    // The pictures are drawn for a whole screen; here they stand in a box a little smaller.
    private const float StandScale = 0.55f;

    [Authored]
    private Label _price = null!;

    [Authored]
    private Button _buyButton = null!;

    [Authored]
    private Label _name = null!;

    [Authored]
    private Label _description = null!;

    [Authored]
    private ItemPackageItemIcon _gemIcon = null!;

    [Authored]
    private Image _standIcon = null!;

    private readonly AssetBundleSpriteLoader _spriteLoader = new();

    /// <summary>Gets the cell's list index and the buy button.</summary>
    public Action<int, RectNode>? OnBuyClicked { get; set; }

    public void UpdateCell(CurrencyPackageCellData data)
    {
        _name.Text = LocalizeUtil.GetCurrencyPackageName(data.PackageId);
        _description.Text = LocalizeUtil.GetCurrencyPackageDescription(data.PackageId);
        _price.Text = data.PriceText;
        _gemIcon.SetItem(ItemType.Gem, 0, data.Count);

        // A package without a costume row keeps the picture that the cell had.
        if (data.Items.Count > 0 && MasterData.Instance.Item.ByID(data.Items[0]) is { } costume)
        {
            var name = AssetBundleName.GetCostumeStandIllust(costume.item_id);
            _spriteLoader.ReplaceSprite(name, name, _standIcon);
        }
    }

    protected override void OnCreate() =>
        _buyButton.Clicked += () => OnBuyClicked?.Invoke(DataIndex, _buyButton.RectNode);

    protected override void OnDestroy() => _spriteLoader.Dispose();

    /// <summary>An image that shows its sprite at its own size, scaled down about the middle of its box's foot.</summary>
    internal static Image StandingPicture()
    {
        var picture = Icon("Common/empty", 0).CenteredOn(Anchor.Bottom);
        picture.PreserveAspect = false;
        picture.RectNode.Pivot = new Vector2(0.5f, 0);
        picture.Node.LocalScale = new Vector2(StandScale);
        return picture;
    }
}
