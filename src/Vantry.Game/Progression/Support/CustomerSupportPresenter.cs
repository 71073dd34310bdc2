/*
 * Connects each choice in the support menu to what it opens. OnCreate subscribes the handlers to
 * the shared event, and the notice and device screens are then pushed onto the global stack
 * without hiding the menu.
 */
namespace Vantry.Game;

/// <summary>Opens what the support menu offers, over the menu.</summary>
public sealed class CustomerSupportPresenter : Presenter<CustomerSupportView, CustomerSupportEvent>
{
    public void Open() => View.Show();

    protected override void OnCreate()
    {
        Event.OnBack += () => View.Hide();
        Event.OnOpenInfo += OnOpenNotice;
        Event.OnChangeDevice += OnOpenChangeDevice;
        Event.OnHelp += OpenHelp;
        Event.OnCleanCache += OnClearCache;
        Event.OnPrivacyPolicy += OpenPrivacyPolicy;
    }

    private static void OnOpenNotice() =>
        GlobalCanvas.UIStack.PushPrefab(WebView.Template).Open(URLManager.LocalizedNotice(LanguageSuffix));

    private static void OnOpenChangeDevice() => GlobalCanvas.UIStack.PushPrefab(DeviceChangeInput.Template).Open();

    /// <summary>
    /// ClearCache is handed to the confirmation as a callback, so choosing the entry deletes
    /// nothing by itself.
    /// </summary>
    private static void OnClearCache() =>
        OpenConfirmWithLocalizedKey("ti_clear_cache_title", "ti_clear_cache_body", ClearCache);

    private static void ClearCache()
    {
        App.Packages.Cache.Clear();
        UserAssetBundleData.Delete();
        MasterData.Instance.ResetUpdatedTime();
    }
}
