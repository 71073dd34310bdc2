namespace Vantry.Game;

/// <summary>The old device's half of a transfer: it backs the save up and gets a code to type in on the new one.</summary>
public sealed class DeviceChange : ScreenGroup<DeviceChangePresenter, DeviceChangeView, DeviceChangeEvent>
{
    public static readonly Template<DeviceChange> Template = TemplateOf<DeviceChange>(DeviceChangeView.Template);

    public void Open() => Presenter.Open();
}
