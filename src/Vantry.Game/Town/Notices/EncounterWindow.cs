using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Presents something new to a jingle, for which the music pauses.</summary>
public abstract class EncounterWindow : UIGroupWindow
{
    [Authored]
    private AudioSource _encountSe = null!;

    protected static T Build<T>(float width, string titleKey, Func<T, Component> content)
        where T : EncounterWindow, new() =>
        Popup<T>(width, window => Column(Ribbon(titleKey), content(window), PrimaryButton("ui_ok").GoesBack(), Confetti())
            .Having(window._encountSe = new AudioSource { Clip = App.Resources.Sound("se_encounter") }));

    protected override void OnDestroy() => AudioManager.Instance.ResumeBGM();

    protected void ShowWithJingle()
    {
        AudioManager.Instance.PauseBGM();
        _encountSe.Play();
        Tween.DelayedCall(_encountSe.Clip!.Length, AudioManager.Instance.ResumeBGM).WithTarget(this);
        Show();
    }
}
