/*
 * Lays out the gacha screen and assigns its controls to the view's fields as it builds them. From
 * top to bottom come the title, the gems and period, the lineup and the buttons. The single-draw
 * button holds both the full and the discounted price, and the view shows one of them at a time.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class LotteryView
{
    public static readonly Template<LotteryView> Template = new(() => Overlay<LotteryView>(view =>
        Panel(Column(
                Ribbon(view._title = Headline()),
                Row(
                    Pill(Counter(Icon("Common/gem", 56), view._gem = Heading())),
                    Spacer(),
                    view._period = Caption().Aligned(Anchor.Right)).FillWidth(),
                Stack(view.Lineup()).Height(LineupHeight).FillWidth(),
                Row(
                    view._info = SecondaryButton("gacha_odds").Width(300),
                    view._once = PriceButton(
                            "gacha_draw_single",
                            view._gemCostOnce = Heading(),
                            view._discountedPrice = Heading().Tinted(Theme.Gold))
                        .With(Badge(Caption("gacha_discount"), Tone.Coral)
                            .CenteredOn(Anchor.TopRight, -84, -4).KeepNode(out view._discount)),
                    view._multi = PriceButton("gacha_draw_multi", view._gemCostMulti = Heading())),
                view._closeButton = CloseButton()))
            .Width(1720).Anchored(Anchor.Center, y: -24)));

    private const float LineupHeight = 470;

    /// <summary>
    /// A draw button with all of its look on its own node, price and badge too, so that a copy of it looks the same.
    /// </summary>
    private static Button PriceButton(string key, params ReadOnlySpan<Component> price) =>
        PrimaryButton(Heading(key), Row([Icon("Common/gem", 52), .. price]).Gap(6)).Named(key).MinWidth(440);

    /// <summary>
    /// Returns a scroller around an empty row. _scrollContainer keeps the row rather than the
    /// scroller, because the cells are created later, once their packages have loaded, and must
    /// land inside the scrolled content.
    /// </summary>
    private ScrollView Lineup()
    {
        var cells = Row().Gap(Theme.Gap).Aligned(Anchor.Center);
        _scrollContainer = cells.RectNode;
        return Scroller(cells, Axis.Horizontal);
    }
}
