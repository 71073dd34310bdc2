/*
 * Turns a tap on the open button into OnOpenGemShop, which the presenter answers by swapping in
 * the gem shop.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed class GemShortageView : Window<GemShortageEvent>
{
    public static readonly Template<GemShortageView> Template = new(() => Popup<GemShortageView>(
        width: 860, view => ShortageLayout.Of("gem", out view._openGemShopButton, out view._closeButton)));

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private Button _openGemShopButton = null!;

    protected override void OnCreate()
    {
        GoBackOnCloseOrBeside(_closeButton);
        // Event is read at each tap, and without a subscriber nothing happens.
        _openGemShopButton.Clicked += () => Event.OnOpenGemShop?.Invoke();
    }
}
