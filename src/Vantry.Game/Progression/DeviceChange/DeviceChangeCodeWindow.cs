namespace Vantry.Game;

/// <summary>Shows the player's id and the transfer code that the server has just issued.</summary>
public sealed class DeviceChangeCodeWindow
    : ScreenGroup<DeviceChangeCodeWindowPresenter, DeviceChangeCodeWindowView, DeviceChangeCodeWindowEvent>
{
    public static readonly Template<DeviceChangeCodeWindow> Template =
        TemplateOf<DeviceChangeCodeWindow>(DeviceChangeCodeWindowView.Template);

    public void Open() => Presenter.Open();
}
