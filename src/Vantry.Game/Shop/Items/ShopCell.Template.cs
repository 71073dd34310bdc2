using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class ShopCell
{
    public const float Height = 176;

    public static readonly Template<ShopCell> Template = new(() => Compose<ShopCell>(cell => Card(Row(
            Stack(
                    cell._itemIcon = ItemIcon(136),
                    Badge(cell._discountText = Caption()).KeepNode(out cell._discountPop).Hidden())
                .Size(150, 136),
            Column(
                cell._name = Heading().Aligned(Anchor.Left).FillWidth(),
                cell._itemCount = Headline().Aligned(Anchor.Left).FillWidth()).Gap(0).FillWidth(),
            cell._buyButton = SmallButton(
                    Tone.Go,
                    Icon("Common/gem", 56),
                    cell._price = Heading(),
                    Column(
                            Stack(
                                cell._originalPrice = Caption().Tinted(Theme.Paper),
                                Slab(Theme.Paper, cornerRadius: 2).Height(4).FillWidth()
                                    .KeepNode(out cell._strikethrough)),
                            cell._discountPrice = Heading())
                        .Gap(-6).KeepNode(out cell._discountGroup))
                .Named("Buy").MinWidth(260))
        .Gap(28).Height(Height))));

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
}
