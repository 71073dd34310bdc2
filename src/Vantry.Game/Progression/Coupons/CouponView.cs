/*
 * Lays out the coupon box: a recycling list, a notice for when it is empty, and a button to
 * receive everything. It holds no coupon data; its owner fills Scroller and calls ShowEmptyText
 * and EnableReceiveAllButton to match.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed class CouponView : Window<CouponEvent>
{
    public static readonly Template<CouponView> Template = new(() => Popup<CouponView>(width: 1500, view =>
    {
        // Shares a stack with the list and starts hidden, so showing it does not hide the list.
        var empty = Column(Icon("Hud/coupon", 200), Body("cpn_empty").Width(900))
            .Hidden().KeepNode(out view._emptyNotice);
        return Column(
            Ribbon("cpn_title"),
            Stack(view.Scroller = RowList(), empty).Height(640).FillWidth(),
            view._receiveAllButton = PrimaryButton("cpn_receive_all"),
            view._closeButton = CloseButton());
    }));

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private Button _receiveAllButton = null!;

    [Authored]
    private Node _emptyNotice = null!;

    [Authored]
    public RecyclingList Scroller { get; private set; } = null!;

    public void ShowEmptyText(bool show) => _emptyNotice.SetActive(show);

    public void EnableReceiveAllButton(bool enable) => _receiveAllButton.Interactable = enable;

    protected override void OnCreate()
    {
        // Until the list has come there is nothing to receive.
        EnableReceiveAllButton(false);
        GoBackOnCloseOrBeside(_closeButton);
        // The handler is looked up at each click, so it may be attached after OnCreate.
        _receiveAllButton.Clicked += () => Event.OnReceiveAll?.Invoke();
    }
}
