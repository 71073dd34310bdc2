/*
 * Covers the settings menu: its two sound switches, the screens behind its buttons and the ways to
 * close them. The switch test compares three things, the saved volumes, the mixer's decibels and
 * the toggles, and carries them over a killed game. The other tests watch the UI stack, where the
 * menu counts as one window and a screen opened from it as the second. Closing a screen uncovers
 * the same menu, and closing the menu leads back to the town.
 */
namespace Vantry.Journeys;

/// <summary>The settings menu's switches, and the screens that it leads to.</summary>
public sealed class SettingsMenuJourneys : SettingsJourney
{
    private static float MusicLevel => App.Audio.GetDecibels(AudioManager.BGMVolumeKey);

    private static float EffectsLevel => App.Audio.GetDecibels(AudioManager.SEVolumeKey);

    private static (int Music, int Effects) Volumes =>
        (User.SettingData.BackgroundMusicVolume, User.SettingData.SoundEffectVolume);

    [Fact]
    public void SwitchesSetTheMixerAtOnceAndAreSavedOnClose()
    {
        // A middle value, to show that a switch counts as on for a volume below 100 as well.
        User.SettingData.SoundEffectVolume = 40;
        var menu = OpenSettings();
        var (music, effects) = (SwitchOf(menu, "opt_bgm"), SwitchOf(menu, "opt_se"));
        Assert.True(music.IsOn && effects.IsOn);

        Player.Tap(music);
        Player.Tap(effects);
        Assert.Equal((0, 0), Volumes);
        // The menu is still open here, so the mixer has to follow the switches without waiting for
        // the save.
        Assert.Equal((AudioGroup.SilentDecibels, AudioGroup.SilentDecibels), (MusicLevel, EffectsLevel));

        // A volume between the two ends is lost once its switch has been used.
        Player.Tap(effects);
        Assert.Equal((0, 100), Volumes);
        Assert.Equal(AudioManager.ModifiedVolumeMaxSE, EffectsLevel);

        // Leaving closes the menu, and that is what saves. The game is killed right after, so the
        // volumes read next can only come from that save.
        LeaveToTown();
        Player.KillAndRestart();
        Assert.Equal((0, 100), Volumes);
        // Checked before the town is entered: the restart alone must bring the mixer back to the
        // saved volumes.
        Assert.Equal((AudioGroup.SilentDecibels, AudioManager.ModifiedVolumeMaxSE), (MusicLevel, EffectsLevel));
        Player.EnterTown();
        menu = OpenSettings();
        Assert.Equal((false, true), (SwitchOf(menu, "opt_bgm").IsOn, SwitchOf(menu, "opt_se").IsOn));
    }

    /// <summary>
    /// The key names the node of the row; the toggle sits somewhere below it.
    /// </summary>
    private static Toggle SwitchOf(Option menu, string key) =>
        Part<Component>(menu, key).Node.GetInChildren<Toggle>();

    [Theory]
    [InlineData("opt_language", typeof(ChangeLanguage))]
    [InlineData("opt_name", typeof(ChangeUserName))]
    [InlineData("opt_icon", typeof(ChangeUserIcon))]
    [InlineData("opt_device", typeof(DeviceChange))]
    [InlineData("opt_gems", typeof(GemBreakdown))]
    [InlineData("opt_items", typeof(ItemList))]
    public void EachButtonOpensItsScreenOverTheMenu(string button, Type screen)
    {
        OpenSettings();
        Player.Tap<Option>(button);
        // The screen arrives as a Type at run time, so the generic See cannot wait for it; the top
        // of the stack is compared by its exact type instead.
        Player.WaitFor(screen.Name, () => GlobalCanvas.UIStack.Top.GetType() == screen);
        Assert.Equal(2, GlobalCanvas.UIStack.UICount);
        Player.PressBack();
        Player.See<Option>();
        Player.Tap(Part<Button>(Player.See<Option>(), "Close"));
        Player.See<MapUI>();
    }

    [Theory]
    [InlineData("opt_language", typeof(ChangeLanguage))]
    [InlineData("opt_name", typeof(ChangeUserName))]
    [InlineData("opt_icon", typeof(ChangeUserIcon))]
    [InlineData("opt_device", typeof(DeviceChange))]
    public void ADialogClosesOnItsCloseButtonAndOnATapBesideIt(string button, Type screen)
    {
        var menu = OpenSettings();
        // The second action looks up the top window when it runs, not when the array is built, so
        // it finds the dialog that is open at that moment.
        Action[] closes = [() => Host.Tap(new Vector2(4, 4)), () => Player.Tap(Part<Button>(GlobalCanvas.UIStack.Top, "Close"))];
        foreach (var close in closes)
        {
            Player.Tap<Option>(button);
            Player.WaitFor(screen.Name, () => GlobalCanvas.UIStack.Top.GetType() == screen);
            close();
            // Compares instances, so a newly built menu would not pass for the old one.
            Player.WaitFor("the menu on top", () => GlobalCanvas.UIStack.Top == menu);
            Assert.Equal(1, GlobalCanvas.UIStack.UICount);
        }

        // The menu itself goes the same way.
        Host.Tap(new Vector2(4, 4));
        Player.See<MapUI>();
    }

    [Fact]
    public void ASignedInPlayerSeesTheAchievementsAtOnceAndTheTitleIsATapAway()
    {
        // A precondition: without a sign-in the button would ask for one first.
        Assert.True(ExternalSdk.PlayGames.Authenticated);
        OpenSettings();
        Player.Tap<Option>("opt_achievements");
        Player.See<AchievementsWindow>();
        Player.PressBack();
        Player.Tap<Option>("opt_goto_title");
        Player.See<TitleView>();
        // Going to the title must clear the menu off the stack too.
        Assert.False(GlobalCanvas.UIStack.HasUI);
    }
}
