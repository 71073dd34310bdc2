/*
 * Subclasses lay out their popup through Build, which equips the window with a Jingle, and open it
 * through ShowWithJingle, which relies on that component being there.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Presents something new to a jingle, for which the music pauses.</summary>
public abstract class EncounterWindow : UIGroupWindow
{
    protected static T Build<T>(float width, string titleKey, Func<T, Component> content)
        where T : EncounterWindow, new() =>
        Popup<T>(width, window => Column(
                Ribbon(titleKey), content(window), PrimaryButton("ui_ok").GoesBack(), Confetti()))
            .Having(new Jingle { Clip = App.Resources.Sound("se_unlock") });

    protected void ShowWithJingle()
    {
        Get<Jingle>().Play();
        Show();
    }
}
