using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Writes the save at once.</summary>
public sealed class DebugSave : DebugPanel
{
    public static readonly Template<DebugSave> Template = new(() => Compose<DebugSave>(panel => Frame(
        "debug_save_title", out panel._close,
        Row(panel._save = Action(Tone.Go, "debug_save"), panel._restore = Action(Tone.Sky, "debug_restore")))
        .Width(900).Anchored(Anchor.Center, y: -24)));

    [Authored]
    private Button _close = null!;

    [Authored]
    private Button _save = null!;

    // Does nothing: the save is written in place, and leaves no earlier copy to go back to.
    [Authored]
    private Button _restore = null!;

    protected override void OnCreate()
    {
        _close.Clicked += Hide;
        _save.Clicked += Save;
    }
}
