/*
 * Carries the guide and create-code button presses from DeviceChangeView to DeviceChangePresenter.
 */
namespace Vantry.Game;

public sealed class DeviceChangeEvent : BaseEvent
{
    public Action? OnOpenGuide { get; set; }

    public Action? OnCreateCode { get; set; }
}
