/*
 * Builds the gem shop popup and passes its input on as GemShopEvent calls. The template fills the
 * authored fields, which OnCreate then wires up; the list starts without a source, and
 * GemShopPresenter sets itself as one.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed class GemShopView : Window<GemShopEvent>
{
    public static readonly Template<GemShopView> Template = new(() => Popup<GemShopView>(
        width: 1500, view => Column(
            Ribbon("gem_shop_title", Icon("Common/gem", 84)),
            (view.Scroller = RowList()).Height(700).FillWidth(),
            Row(
                Caption("gsh_note").Aligned(Anchor.Left).FillWidth(),
                view._offerwallButton = SmallButton(Tone.Gold, Icon("Common/gem", 56), Heading("gsh_offerwall"))
                    .Named("gsh_offerwall")).Gap(24).FillWidth(),
            view._closeButton = CloseButton())));

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private Button _offerwallButton = null!;

    [Authored]
    public RecyclingList Scroller { get; private set; } = null!;

    protected override void OnCreate()
    {
        GoBackOnCloseOrBeside(_closeButton);
        // The event is read at each click, so the presenter may subscribe after this line has run,
        // and a click without a subscriber does nothing.
        _offerwallButton.Clicked += () => Event.OnOpenOfferwall?.Invoke();
    }
}
