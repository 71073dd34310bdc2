/*
 * Shows the code window, and hides it when the view raises OnBack.
 */
namespace Vantry.Game;

public sealed class DeviceChangeCodeWindowPresenter
    : Presenter<DeviceChangeCodeWindowView, DeviceChangeCodeWindowEvent>
{
    public void Open() => View.Show();

    protected override void OnCreate() => Event.OnBack += () => View.Hide();
}
