using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Presents good news with confetti and a jingle, for which the music pauses.</summary>
public abstract class CelebrationWindow : UIGroupWindow
{
    /// <param name="content">What stands under the ribbon, the buttons included.</param>
    protected static T Build<T>(float width, string titleKey, string jingle, Func<T, Component[]> content)
        where T : CelebrationWindow, new() =>
        Popup<T>(width, window => Column([Ribbon(titleKey), .. content(window), Confetti()]))
            .Having(new Jingle { Clip = App.Resources.Sound(jingle) });

    protected static Button OkButton() => PrimaryButton("ui_ok").GoesBack();

    protected void ShowWithJingle()
    {
        Get<Jingle>().Play();
        Show();
    }
}
