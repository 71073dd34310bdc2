/*
 * Lays out the support menu and turns clicks into events. It opens nothing itself: each entry
 * invokes an action on the shared event, and the presenter has subscribed to those.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed class CustomerSupportView : Window<CustomerSupportEvent>
{
    /// <summary>
    /// The close button and the tap beside the popup are wired here in the template, which leaves
    /// only the menu entries for OnCreate.
    /// </summary>
    public static readonly Template<CustomerSupportView> Template = new(() =>
        Popup<CustomerSupportView>(width: 820, view => Column(
            Ribbon("ti_support_menu"),
            view._infoButton = Entry("news", "ti_support_news"),
            view._changeDeviceButton = Entry("device", "ti_support_change_device"),
            view._helpButton = Entry("help", "ti_support_help"),
            view._cleanCache = Entry("broom", "ti_clear_cache_title"),
            view._plivacyPolicy = Entry("lock", "ti_support_privacy"),
            CloseButton().GoesBack())).GoesBackOnTapBeside());

    [Authored]
    private Button _infoButton = null!;

    [Authored]
    private Button _changeDeviceButton = null!;

    [Authored]
    private Button _helpButton = null!;

    [Authored]
    private Button _cleanCache = null!;

    [Authored]
    private Button _plivacyPolicy = null!;

    protected override void OnCreate()
    {
        // The action is read at the time of the click, so handlers may be added after this method
        // has run. Without a handler the click does nothing.
        _infoButton.Clicked += () => Event.OnOpenInfo?.Invoke();
        _changeDeviceButton.Clicked += () => Event.OnChangeDevice?.Invoke();
        _helpButton.Clicked += () => Event.OnHelp?.Invoke();
        _cleanCache.Clicked += () => Event.OnCleanCache?.Invoke();
        _plivacyPolicy.Clicked += () => Event.OnPrivacyPolicy?.Invoke();
    }

    /// <summary>
    /// The key serves both as the heading's text key and as the node's name. An icon of "help" is
    /// loaded as "Support/help".
    /// </summary>
    private static Button Entry(string icon, string key) =>
        Card(Row(Icon("Support/" + icon, 76), Heading(key).Aligned(Anchor.Left).FillWidth()))
            .FillWidth().AsButton().Named(key);
}
