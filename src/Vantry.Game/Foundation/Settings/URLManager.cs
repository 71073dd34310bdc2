namespace Vantry.Game;

/// <summary>Every address the game uses, built from the roots in <see cref="GameSettings"/>.</summary>
public static class URLManager
{
    private const string EnvironmentSegment = "production/";

    /// <summary>What an endpoint's path is appended to.</summary>
    public static string Api => GameSettings.Current.ServerUrl + "api/";

    /// <summary>What the file name of a package or descriptor is appended to.</summary>
    public static string Asset => $"{GameSettings.Current.AssetUrl}asset/{EnvironmentSegment}android/";

    /// <summary>The root of the pages that stay inside the web view.</summary>
    public static string NoticeDomain => GameSettings.Current.ContentUrl + EnvironmentSegment;

    public static string Maintenance => NoticeDomain + "maintenance.txt";

    /// <summary>The game's page in the store.</summary>
    public static string Store => "market://details?id=" + App.Device.AppIdentifier;

    public static string LocalizedNotice(string languageSuffix) => $"{NoticeDomain}{languageSuffix}/index.html";

    public static string LocalizedCustomerSupport(string languageSuffix) =>
        $"{NoticeDomain}{languageSuffix}/support/index.html";

    public static string LocalizedDeviceChangeGuide(string languageSuffix) =>
        $"{NoticeDomain}{languageSuffix}/migration/index.html";

    public static string LocalizePrivacyPolicy(string languageSuffix) =>
        GameSettings.Current.SiteUrl
        + (languageSuffix == Language.Suffix.Japanese ? "privacypolicy/" : "privacypolicy_en/");
}
