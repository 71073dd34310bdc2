/*
 * Walks one save through the title, support menu, town, settings and news in one language per
 * case. Speak leaves the game restarted at the title, and Visit then opens dialogs from the Option
 * screen, which must be on top each time. Label faults are gathered along the way and reported
 * together by AssertAllFit, so the last call is what fails the test for them.
 */
namespace Vantry.Journeys.Screens;

/// <summary>The title and its support menu with the transfer to this device, the download it offers, the town, the settings menu with each of its dialogs, and the news.</summary>
public sealed class SettingsTour : ScreenTour
{
    /// <summary>
    /// Nineteen pictures are numbered 01 to 19, which stays below the shop tour's first number, 21.
    /// </summary>
    public SettingsTour()
        : base(firstScreen: 1)
    {
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void The_title_the_town_and_the_settings_speak_the_language(string language)
    {
        Speak(language);

        // A package that has changed since the last play is offered again.
        UserAssetBundleData.Instance._downloadedAssets.Remove("spot_3");
        UserAssetBundleData.Instance.Save();
        Check<TitleView>("title");
        Player.Tap<TitleView>("Support");
        Check<CustomerSupport>("support");
        Player.Tap<CustomerSupport>("ti_support_change_device");
        Check<DeviceChangeInput>("transfer_input");
        Player.PressBack();
        Player.Tap<CustomerSupport>("Close");
        Player.TapTitle();
        Check<CommonPopup>("download");
        Player.Accept();
        Player.SettleInTown();
        Check<MapUI>("town");

        Player.Tap<MapUI>("mp_option");
        Check<Option>("settings");
        Visit<ChangeLanguage>("opt_language", "language");
        Visit<ChangeUserName>("opt_name", "name");
        Visit<ChangeUserIcon>("opt_icon", "icon");
        Visit<DeviceChange>("opt_device", "transfer", back: false);
        Player.Tap<DeviceChange>("mig_create_code");
        Check<DeviceChangeCodeWindow>("transfer_code");
        // One press closes both the code window and the transfer screen under it, so the next
        // Visit finds Option on top.
        Player.PressBack();
        Visit<GemBreakdown>("opt_gems", "gems");
        Visit<ItemList>("opt_items", "items", back: false);
        foreach (var tab in new[] { "itl_tab_coupon", "itl_tab_material", "itl_tab_present" })
        {
            Player.Tap<ItemList>(tab);
            // Skips the eight characters of "itl_tab_", so "itl_tab_coupon" is looked over as
            // "items_coupon".
            Check<ItemList>("items_" + tab[8..]);
        }

        Player.PressBack();
        Visit<Component>("opt_help", "help");
        Visit<AchievementsWindow>("opt_achievements", "achievements");
        LeaveToTown();

        Player.Tap<MapUI>("mp_news");
        Player.WaitFor("the news", () => GlobalCanvas.UIStack.HasUI);
        Check<Component>("news");
        LeaveToTown();
        AssertAllFit();
    }

    private void Visit<T>(string button, string name, bool back = true)
        where T : Component
    {
        Player.Tap<Option>(button);
        // Without this wait, a visit for any Component, such as the help, could be met by Option
        // itself.
        Player.WaitFor(name, () => GlobalCanvas.UIStack.Top is not Option);
        Check<T>(name);
        if (!back)
            return;
        Player.PressBack();
        Player.See<Option>();
    }
}
