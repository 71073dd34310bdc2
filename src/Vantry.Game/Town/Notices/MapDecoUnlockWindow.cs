/*
 * The template lays out the window with an empty picture and headline, and Show fills both for one
 * decoration before opening it.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Tells that a decoration is the player's now.</summary>
public sealed class MapDecoUnlockWindow : CelebrationWindow
{
    /// <summary>
    /// The assignments inside the layout set the window's fields while the tree is being built, so
    /// Show can use them afterwards.
    /// </summary>
    public static readonly Template<MapDecoUnlockWindow> Template = new(() =>
        Build<MapDecoUnlockWindow>(width: 960, "decounlock_title", "se_unlock", window =>
        [
            Column(
                Stack(Rays(520), window._decoIllust = Icon(320)).Height(380),
                window._subTitle = Headline().Width(840),
                Body("decounlock_body")).Gap(Theme.SmallGap),
            OkButton(),
        ]));

    [Authored]
    private Image _decoIllust = null!;

    [Authored]
    private Label _subTitle = null!;

    public void Show(int decoId)
    {
        _subTitle.Text =
            LocalizedString.ReplaceWithKey("decounlock_subtitle", "deco", LocalizeUtil.GetDecoName(decoId));
        // Draws on the icon bundle that MapPresenter.Enter loads before it reveals the town.
        CacheManager.DecoIconCache.ReplaceIcon(decoId, _decoIllust);
        ShowWithJingle();
    }
}
