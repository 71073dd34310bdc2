using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed class GemShortageView : Window<GemShortageEvent>
{
    public static readonly Template<GemShortageView> Template = new(() => Popup<GemShortageView>(
        width: 860,
        view => Column(
            Ribbon("gem_shortage_title"),
            Inset(Row(Icon("Common/gem", 180))).Padded(96, 28),
            Body("gem_shortage_body"),
            view._openGemShopButton = PrimaryButton("gem_shortage_open"),
            view._closeButton = CloseButton())));

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private Button _openGemShopButton = null!;

    protected override void OnCreate()
    {
        GoBackOnCloseOrBeside(_closeButton);
        _openGemShopButton.Clicked += () => Event.OnOpenGemShop?.Invoke();
    }
}
