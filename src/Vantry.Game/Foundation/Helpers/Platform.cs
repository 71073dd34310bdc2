namespace Vantry.Game;

/// <summary>The game's way to the <see cref="INativePlugin"/> and the <see cref="IBrowser"/>.</summary>
public static class Platform
{
    private static INativePlugin Plugin => PlatformServices.Current.NativePlugin;

    public static string GetBuildNumber() => Plugin.GetBuildNumber();

    public static void GotoReview() => Plugin.GotoReview();

    public static bool IsFacebookAppInstalled() => Plugin.IsFacebookAppInstalled();

    /// <summary>
    /// Shows a web page in the system browser. When there is none to hand it to, the player is shown the address,
    /// so that the page can still be reached by hand.
    /// </summary>
    public static void OpenURL(string url)
    {
        if (!PlatformServices.Current.Browser.Open(url))
            GlobalCanvas.OpenMessage("", LocalizedString.ReplaceWithKey("sys_browser_unavailable", "url", url), null);
    }

    /// <summary>Shows where a new version is to be had: a computer has no store, so there the maker's site.</summary>
    public static void OpenStorePage() =>
        OpenURL(App.Device.Platform == DevicePlatform.Desktop ? GameSettings.Current.SiteUrl : URLManager.Store);

    public static void ShowToast(string text, bool showLong) => Plugin.ShowToast(text, showLong);
}
