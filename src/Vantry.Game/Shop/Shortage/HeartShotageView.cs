/*
 * Turns a tap on the open button into OnOpenShop, which the presenter answers by popping this
 * popup and opening the heart tab.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed class HeartShotageView : Window<HeartShotageEvent>
{
    public static readonly Template<HeartShotageView> Template = new(() => Popup<HeartShotageView>(
        width: 860, view => ShortageLayout.Of("heart", out view._openShopButton, out view._closeButton)));

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private Button _openShopButton = null!;

    protected override void OnCreate()
    {
        GoBackOnCloseOrBeside(_closeButton);
        // The handler is looked up on each tap, not when this subscribes.
        _openShopButton.Clicked += () => Event.OnOpenShop?.Invoke();
    }
}
