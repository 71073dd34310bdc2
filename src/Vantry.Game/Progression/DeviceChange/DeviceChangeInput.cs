using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The screen on which a new device takes an account over.</summary>
public sealed class DeviceChangeInput : UIGroupWindow
{
    public static readonly Template<DeviceChangeInput> Template = new(() =>
        Popup<DeviceChangeInput>(width: 1000, _ => Column(Ribbon("ti_support_change_device"), CloseButton().GoesBack()))
            .GoesBackOnTapBeside());

    public void Open() => Show();
}
