/*
 * Lays out the card for one pack: icon with discount badge, name and count, old price, and buy
 * button. Both the plain and the discounted price label sit on that one button, and UpdateCell
 * activates one of them.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class ShopCell
{
    public const float Height = 176;

    /// <summary>
    /// Only the badge starts hidden; the old price and both price labels stay active until
    /// UpdateCell has run.
    /// </summary>
    public static readonly Template<ShopCell> Template = new(() => Compose<ShopCell>(cell => Card(Row(
            Stack(
                    cell._itemIcon = ItemIcon(136),
                    Badge(cell._discountText = Caption()).KeepNode(out cell._discountPop).Hidden())
                .Size(150, 136),
            Column(
                cell._name = Heading().Aligned(Anchor.Left).FillWidth(),
                cell._itemCount = Headline().Aligned(Anchor.Left).FillWidth()).Gap(0).FillWidth(),
            Stack(
                    Row(Icon("Common/gem", 44), cell._originalPrice = Headline().Tinted(Theme.SoftInk)).Gap(4),
                    Slab(Theme.Coral, cornerRadius: 3).Size(150, 6).KeepNode(out cell._strikethrough))
                .Width(170).KeepNode(out cell._discountGroup),
            cell._buyButton = SmallButton(
                    Tone.Go, Icon("Common/gem", 56), cell._price = Heading(), cell._discountPrice = Heading())
                .Named("Buy").MinWidth(260))
        .Gap(28).Height(Height))));
}
