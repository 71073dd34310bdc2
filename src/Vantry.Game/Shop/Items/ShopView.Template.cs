/*
 * Builds the shop window's nodes and fills the fields that the rest of ShopView works with.
 * BuildContent creates a single list and binds it to all six tab contents, so the tabs differ only
 * in what they put around or over it. Arguments run in order, so BuildContent has set the icons
 * and _itemTarget by the time ItemGetUI.Build reads them.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class ShopView
{
    public const float ListHeight = 600;

    public static readonly Template<ShopView> Template = new(() => Overlay<ShopView>(view => Area().With(
        Panel(Column(
                Ribbon("shop_title"),
                view._tabBar = TabBar.Build([.. Enum.GetValues<ShopType>().Select(TabKeyOf)]),
                view.BuildContent(),
                view._closeButton = CloseButton()))
            .Width(1780).Anchored(Anchor.Center, y: -24),
        view._itemGet = ItemGetUI.Build(view._heartIcon, view._coinIcon, view._gemIcon, view._itemTarget)))
        .Having(ShopSE.Create()));

    private ColumnLayout BuildContent()
    {
        _scroller = RowList();
        var hint = ShopBoosterView.Build(BoosterType.Hint, _scroller);
        var extend = ShopBoosterView.Build(BoosterType.ExtendTime, _scroller);
        var heart = ShopHeartRecoverView.Build(_scroller);
        var prize = ShopPrizeView.Build(_scroller);
        var limited = Area().Node.Add<ShopLimitedView>().Bind<ShopLimitedView>(_scroller);
        var coin = Area().Node.Add<ShopCoinView>().Bind<ShopCoinView>(_scroller);
        // ActivateTab and OnCreate index this array by the number of the ShopType, so the order
        // must follow the enum's values. A swap would show another tab's content, or break the
        // cast to ShopHeartRecoverView.
        _tabContent = [limited, hint, extend, heart, coin, prize];

        var caption = Stack(hint, extend).Aligned(Anchor.Left).FillWidth().KeepRect(out _itemTarget);
        var wallet = Row(
            Balance("Common/heart", out _heart, out _heartIcon),
            Balance("Common/coin", out _coin, out _coinIcon),
            Balance("Common/gem", out _gem, out _gemIcon)).Gap(28);
        return Column(
            Row(caption, wallet).Gap(48).Height(76).FillWidth(),
            Stack(_scroller, limited, coin, heart, prize).Height(ListHeight).FillWidth()).Gap(Theme.SmallGap);
    }

    private static RowLayout Balance(string sprite, out Label amount, out RectNode icon) =>
        Counter(Icon(sprite, 88).KeepRect(out icon), amount = Heading()).Width(260);
}
