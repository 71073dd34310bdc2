/*
 * Lays out the first screen of a transfer on the old device: an explanation, a caution, and
 * buttons for the guide and for creating a code. The view does no work itself; each button raises
 * an event that DeviceChangePresenter handles.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed class DeviceChangeView : Window<DeviceChangeEvent>
{
    public static readonly Template<DeviceChangeView> Template = new(() =>
        Popup<DeviceChangeView>(width: 1100, view => Column(
            Ribbon("mig_title"),
            Inset(Row(Icon("Settings/device", 140), Body("mig_body").Aligned(Anchor.Left).FillWidth()))
                .Padded(40, 24).FillWidth(),
            Caption("mig_caution").FillWidth(),
            Row(
                view._openGuideButton = SecondaryButton("mig_guide"),
                view._createCodeButton = PrimaryButton("mig_create_code")),
            view._closeButton = CloseButton())));

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private Button _openGuideButton = null!;

    [Authored]
    private Button _createCodeButton = null!;

    protected override void OnCreate()
    {
        GoBackOnCloseOrBeside(_closeButton);
        // With no handler attached a press does nothing, and the handler is looked up at each
        // press.
        _openGuideButton.Clicked += () => Event.OnOpenGuide?.Invoke();
        _createCodeButton.Clicked += () => Event.OnCreateCode?.Invoke();
    }
}
