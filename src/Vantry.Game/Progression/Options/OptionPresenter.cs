/*
 * Answers the actions of the settings menu. Most of them push another screen onto the global UI
 * stack, while the game services entry may first ask the player to sign in. Volume changes go into
 * the user's setting data and to the audio manager at once, and _isUpdated remembers that a save
 * is due when the presenter is destroyed.
 */
namespace Vantry.Game;

/// <summary>Opens the screens of the settings menu over it, and keeps the volumes until the menu closes.</summary>
public sealed class OptionPresenter : Presenter<OptionView, OptionEvent>
{
    private const int FullVolume = 100;

    /// <summary>
    /// Set by any real volume change and not cleared again, so switching off and back on still
    /// leads to a save.
    /// </summary>
    private bool _isUpdated;

    public void Open() => View.Show();

    /// <summary>The saved volumes, in percent; a switch shows on for any that is above 0.</summary>
    public static (int Music, int Effects) SavedVolumes
    {
        get
        {
            var settings = UserData.Instance.SettingData;
            return (settings.BackgroundMusicVolume, settings.SoundEffectVolume);
        }
    }

    protected override void OnCreate()
    {
        Event.OnBack += () => View.Hide();
        Event.OnChangeLanguage += () => GlobalCanvas.UIStack.PushPrefab(ChangeLanguage.Template).Open();
        Event.OnChangeName += () => GlobalCanvas.UIStack.PushPrefab(ChangeUserName.Template).Open();
        Event.OnChangeIcon += () => GlobalCanvas.UIStack.PushPrefab(ChangeUserIcon.Template).Open();
        Event.OnChangeDevice += () => GlobalCanvas.UIStack.PushPrefab(DeviceChange.Template).Open();
        Event.OnConfirmGem += () => GlobalCanvas.UIStack.PushPrefab(GemBreakdown.Template).Open();
        Event.OnHelp += OpenHelp;
        Event.OnGotoTitle += OnGotoTitle;
        Event.OnChangeBGMVolume += volume => ChangeVolume(volume, isMusic: true);
        Event.OnChangeSEVolume += volume => ChangeVolume(volume, isMusic: false);
        Event.OnGameServicesPushed += OnGameServicesPushed;
        Event.OnPrivacyPolicy += OpenPrivacyPolicy;
        Event.OnItems += () => GlobalCanvas.UIStack.PushPrefab(ItemList.Template).Open();
    }

    // The switches change the record at once, but the file only once, when the menu has gone.
    protected override void OnDestroy()
    {
        if (_isUpdated)
            UserData.Instance.Save();
    }

    private static void OnGameServicesPushed()
    {
        // A signed-in player goes straight to the achievements; others get a question first, and
        // signing in starts only from its confirm action.
        if (ExternalSdk.PlayGames.Authenticated)
        {
            ExternalSdk.PlayGames.ShowAchievementsUI();
            return;
        }

        GlobalCanvas.OpenMessage(
            LocalizedString.Get("gps_signin_title"), "", SignIn, LocalizedString.Get("gps_signin_ok"));

        static void SignIn() => ExternalSdk.PlayGames.SignIn(succeeded =>
        {
            if (succeeded)
                ExternalSdk.PlayGames.ShowAchievementsUI();
            else
                OpenMessageWithLocalizedKey("", "gps_signin_failed");
        });
    }

    private void OnGotoTitle()
    {
        // Hides the menu before the scene changes to the title.
        View.Hide();
        GlobalCanvas.Transition(SceneName.Title);
    }

    /// <summary>
    /// Takes 0 or 100 from the switches. A saved volume of 40 shows as on; switching off stores 0,
    /// and switching on again stores 100, not 40.
    /// </summary>
    private void ChangeVolume(int volume, bool isMusic)
    {
        var settings = UserData.Instance.SettingData;
        // An unchanged volume ends here, so it neither marks the data for saving nor touches the
        // audio.
        if (volume == (isMusic ? settings.BackgroundMusicVolume : settings.SoundEffectVolume))
            return;

        if (isMusic)
            settings.BackgroundMusicVolume = volume;
        else
            settings.SoundEffectVolume = volume;
        _isUpdated = true;

        // The record is written by now, so a scene without an audio manager only misses the
        // immediate effect. The apply methods get no volume passed, which is why the record has to
        // change first.
        if (App.Scenes.FindWithTag(Constant.Tag.AudioManager)?.Find<AudioManager>() is not { } audio)
            return;
        if (isMusic)
            audio.ApplyBackgroundMusicVolumeUserData();
        else
            audio.ApplySoundEffectVolumeFromUserData();
    }

    /// <summary>What a switch sends: full volume or none.</summary>
    public static int VolumeOf(bool on) => on ? FullVolume : 0;
}
