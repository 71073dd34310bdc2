/*
 * Lays out the settings menu and forwards its presses to OptionEvent. The template assigns the
 * buttons and switches while it builds the popup, and OnCreate then wires them up. The switches
 * start from the volumes saved in the user data and report later changes as a percentage through
 * OptionPresenter.VolumeOf.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed class OptionView : Window<OptionEvent>
{
    /// <summary>
    /// OnCreate uses the button and toggle fields without null checks, so a control removed here
    /// must also go there. The grid is fixed at three columns, which puts its nine entries in three
    /// rows.
    /// </summary>
    public static readonly Template<OptionView> Template = new(() => Popup<OptionView>(width: 1500, view => Column(
        Ribbon("mp_option"),
        Row(
            SoundRow("music", "opt_bgm", out view._toggleBGM),
            SoundRow("sound", "opt_se", out view._toggleSE)).FillWidth(),
        Grid(
            436,
            120,
            view._changeLanguageButton = Entry("language", "opt_language"),
            view._changeNameButton = Entry("name", "opt_name"),
            view._changeIconButton = Entry("icon", "opt_icon"),
            view._changeDeviceButton = Entry("device", "opt_device"),
            view._confirmGemButton = Entry("gem", "opt_gems"),
            view._itemsButton = Entry("items", "opt_items"),
            view._helpButton = Entry("help", "opt_help"),
            view._plivacyPolicy = Entry("privacy", "opt_privacy"),
            view._gameServicesButton = Entry("achievements", "opt_achievements")).Columns(3),
        view._gotoTitleButton = SecondaryButton(Icon("Settings/title", 64), Heading("opt_goto_title"))
            .Named("opt_goto_title"),
        view._closeButton = CloseButton())));

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private Button _changeLanguageButton = null!;

    [Authored]
    private Button _changeNameButton = null!;

    [Authored]
    private Button _changeIconButton = null!;

    [Authored]
    private Button _changeDeviceButton = null!;

    [Authored]
    private Button _confirmGemButton = null!;

    [Authored]
    private Button _helpButton = null!;

    [Authored]
    private Button _gotoTitleButton = null!;

    /// <summary>
    /// Shows only on or off: a saved volume of 1 and one of 100 look the same.
    /// </summary>
    [Authored]
    private Toggle _toggleBGM = null!;

    [Authored]
    private Toggle _toggleSE = null!;

    [Authored]
    private Button _gameServicesButton = null!;

    [Authored]
    private Button _plivacyPolicy = null!;

    [Authored]
    private Button _itemsButton = null!;

    protected override void OnCreate()
    {
        GoBackOnCloseOrBeside(_closeButton);
        // The action is looked up at each press, not now, so it does not matter whether the
        // presenter subscribes before or after this method runs.
        _changeLanguageButton.Clicked += () => Event.OnChangeLanguage?.Invoke();
        _changeNameButton.Clicked += () => Event.OnChangeName?.Invoke();
        _changeIconButton.Clicked += () => Event.OnChangeIcon?.Invoke();
        _changeDeviceButton.Clicked += () => Event.OnChangeDevice?.Invoke();
        _confirmGemButton.Clicked += () => Event.OnConfirmGem?.Invoke();
        _helpButton.Clicked += () => Event.OnHelp?.Invoke();
        _gotoTitleButton.Clicked += () => Event.OnGotoTitle?.Invoke();
        _gameServicesButton.Clicked += () => Event.OnGameServicesPushed?.Invoke();
        _plivacyPolicy.Clicked += () => Event.OnPrivacyPolicy?.Invoke();
        _itemsButton.Clicked += () => Event.OnItems?.Invoke();

        // Set before they are listened to, so that showing the saved state changes nothing.
        var (music, effects) = OptionPresenter.SavedVolumes;
        (_toggleBGM.IsOn, _toggleSE.IsOn) = (music > 0, effects > 0);
        // The switch gives a bool, which VolumeOf turns into 100 or 0 before it is sent.
        _toggleBGM.Changed += on => Event.OnChangeBGMVolume?.Invoke(OptionPresenter.VolumeOf(on));
        _toggleSE.Changed += on => Event.OnChangeSEVolume?.Invoke(OptionPresenter.VolumeOf(on));
    }

    /// <summary>
    /// Returns the row for the layout and hands its switch out separately for the field. The key
    /// serves as both heading text and node name, and the icon "music" is taken from
    /// "Settings/music".
    /// </summary>
    private static RowLayout SoundRow(string icon, string key, out Toggle toggle) =>
        Card(Row(Icon("Settings/" + icon, 72), Heading(key).Aligned(Anchor.Left).FillWidth(), toggle = Switch()))
            .FillWidth().Named(key);

    /// <summary>
    /// Makes the whole card the button, so a press on the icon or the heading counts as well.
    /// </summary>
    private static Button Entry(string icon, string key) =>
        Card(Row(Icon("Settings/" + icon, 72), Heading(key).Aligned(Anchor.Left).FillWidth()))
            .AsButton().Named(key);
}
