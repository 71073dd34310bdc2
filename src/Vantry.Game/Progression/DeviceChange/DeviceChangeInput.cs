namespace Vantry.Game;

/// <summary>The new device's half of a transfer: it takes the id and the code, and restores the account.</summary>
public sealed class DeviceChangeInput
    : ScreenGroup<DeviceChangeInputPresenter, DeviceChangeInputView, DeviceChangeInputEvent>
{
    public static readonly Template<DeviceChangeInput> Template =
        TemplateOf<DeviceChangeInput>(DeviceChangeInputView.Template);

    public void Open() => Presenter.Open();
}
