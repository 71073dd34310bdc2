/*
 * Lays out the prize card and fills the fields that the rest of the class works with. The prize
 * stands on the left, its title, time left, description and cost in the middle, and the two
 * buttons on the right. Nothing here depends on a prize; UpdateCell supplies the data and chooses
 * which parts show.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class PrizeShopCell
{
    public const float Height = 320;

    /// <summary>
    /// Sizes derive from this: the rays are given 286 and the square around them is 260.
    /// </summary>
    private const float PrizeSize = 220;

    public static readonly Template<PrizeShopCell> Template = new(() => Compose<PrizeShopCell>(cell =>
    {
        // Made ahead of the card because the label is needed twice: DurationLabel is added to its
        // node, and the tag beside the title holds it.
        var duration = Heading().Tinted(Theme.Paper);
        cell._duration = duration.Node.Add<DurationLabel>();
        // Three prize pictures share one stack; UpdateCell leaves just one of them active.
        return Card(Row(
                Inset(Stack(
                    Rays(PrizeSize * 1.3f),
                    cell._prizeIcon = Icon(PrizeSize),
                    cell._itemIcon = ShopPackageItemIcon.Template.Build(),
                    cell._hintItemPrefab = HintItemReward.Template.Build())).Size(PrizeSize + 40, PrizeSize + 40),
                Column(
                    Row(cell._title = Headline().Aligned(Anchor.Left).FillWidth(), Tag(duration)).Gap(20),
                    cell._desc = Caption().Aligned(Anchor.TopLeft).Height(90).FillWidth(),
                    Row(
                        Caption("sh_prize_cost"),
                        cell._requiredItemSprite = ItemIcon(64),
                        cell._requiredItemCount = Heading(),
                        Spacer(),
                        Caption("sh_prize_owned"),
                        Stack(cell._itemCount = Heading().Aligned(Anchor.Left), Badge().KeepNode(out cell._alert))
                            .Size(120, 60))
                        .Gap(12))
                    .Gap(8).FillWidth(),
                Column(
                    cell._getButton = PrimaryButton("sh_prize_exchange").MinWidth(340),
                    cell._buyButton = SecondaryButton("sh_prize_get_coupons").MinWidth(340)).Gap(16))
            .Gap(28))
            .Height(Height);
    }));
}
