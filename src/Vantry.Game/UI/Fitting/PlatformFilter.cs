namespace Vantry.Game;

/// <summary>Switches its node off on every platform but one.</summary>
public sealed class PlatformFilter : Component
{
    [Authored]
    public DevicePlatform Platform { get; set; } = DevicePlatform.IPhone;

    protected override void OnCreate() => Node.SetActive(App.Device.Platform == Platform);
}
