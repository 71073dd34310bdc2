namespace Vantry.Game;

/// <summary>The game's way to the <see cref="INativePlugin"/>.</summary>
public static class Platform
{
    private static INativePlugin Plugin => PlatformServices.Current.NativePlugin;

    public static string GetBuildNumber() => Plugin.GetBuildNumber();

    public static void GotoReview() => Plugin.GotoReview();

    public static bool IsFacebookAppInstalled() => Plugin.IsFacebookAppInstalled();

    public static void ShowToast(string text, bool showLong) => Plugin.ShowToast(text, showLong);
}
