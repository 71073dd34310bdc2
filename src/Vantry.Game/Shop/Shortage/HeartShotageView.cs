using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed class HeartShotageView : Window<HeartShotageEvent>
{
    public static readonly Template<HeartShotageView> Template = new(() => Popup<HeartShotageView>(
        width: 860,
        view => Column(
            Ribbon("heart_shortage_title"),
            Inset(Row(Icon("Common/heart", 180))).Padded(96, 28),
            Body("heart_shortage_body"),
            view._openShopButton = PrimaryButton("heart_shortage_open"),
            view._closeButton = CloseButton())));

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private Button _openShopButton = null!;

    protected override void OnCreate()
    {
        GoBackOnCloseOrBeside(_closeButton);
        _openShopButton.Clicked += () => Event.OnOpenShop?.Invoke();
    }
}
