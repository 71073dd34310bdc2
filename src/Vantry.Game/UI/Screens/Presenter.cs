using System.Globalization;

namespace Vantry.Game;

/// <summary>The logic of a screen, with the popups and pages that every screen may need.</summary>
public abstract partial class Presenter : Component
{
    private const int SupportOsType = 2;
    private const int NoAccount = -1;

    /// <summary>The player's language, or the device's until one is saved.</summary>
    public static string LanguageSuffix => Language.Current;

    public static CommonPopup OpenConfirm(string title, string body, Action? onOk, Action? onCancel = null) =>
        GlobalCanvas.OpenConfirm(title, body, onOk, onCancel);

    public static CommonPopup OpenMessage(string title, string body, Action? onOk = null) =>
        GlobalCanvas.OpenMessage(title, body, onOk);

    public static CommonPopup OpenConfirmWithLocalizedKey(
        string titleKey, string bodyKey, Action? onOk, Action? onCancel = null) =>
        OpenConfirm(LocalizedString.Get(titleKey), LocalizedString.Get(bodyKey), onOk, onCancel);

    public static CommonPopup OpenMessageWithLocalizedKey(string titleKey, string bodyKey, Action? onOk = null) =>
        OpenMessage(LocalizedString.Get(titleKey), LocalizedString.Get(bodyKey), onOk);

    /// <summary>Asks, then opens the support page in the browser, telling it the account and the device.</summary>
    public static void OpenHelp() =>
        ConfirmLeavingFor(() => URLManager.LocalizedCustomerSupport(LanguageSuffix) + SupportQuery());

    /// <summary>Asks, then opens the privacy policy in the browser.</summary>
    public static void OpenPrivacyPolicy() => ConfirmLeavingFor(() => URLManager.LocalizePrivacyPolicy(LanguageSuffix));

    private static void ConfirmLeavingFor(Func<string> url) =>
        OpenConfirmWithLocalizedKey("", "ti_confirm_cs", () => Platform.OpenURL(url()));

    private static string SupportQuery()
    {
        var userId = UserData.HasAccount ? UserData.Instance.ID : NoAccount;
        var model = Uri.EscapeDataString(App.Device.Model);
        var system = Uri.EscapeDataString(App.Device.OperatingSystem);
        var version = Uri.EscapeDataString(App.Device.AppVersion);
        return string.Create(
            CultureInfo.InvariantCulture,
            $"?user_id={userId}&terminal_model_name={model}&os_type={SupportOsType}"
            + $"&os_version={system}&app_version={version}");
    }
}
