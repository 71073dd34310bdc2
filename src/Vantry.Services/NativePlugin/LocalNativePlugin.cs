using Microsoft.Extensions.Logging;

namespace Vantry.Services;

/// <summary>The plugin of a computer: it has no store and no other apps, and draws toasts in the window.</summary>
public sealed class LocalNativePlugin : INativePlugin
{
    private const float ShortSeconds = 2;
    private const float LongSeconds = 3.5f;

    private Toast? _toast;

    public string GetBuildNumber() => App.Device.AppVersion;

    public void GotoReview() => App.Log.LogInformation("There is no store on this computer to leave a review in.");

    public bool IsFacebookAppInstalled() => false;

    public void ShowToast(string text, bool showLong)
    {
        if (!_toast.IsAlive())
            _toast = Toast.Template.Instantiate(App.Scenes.Persistent.Root);
        _toast.Show(text, showLong ? LongSeconds : ShortSeconds);
    }
}
