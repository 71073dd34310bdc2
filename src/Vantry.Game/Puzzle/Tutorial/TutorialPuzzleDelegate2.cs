namespace Vantry.Game;

/// <summary>The second puzzle: one word on looking around, then every find counts, with no clock and no boosters.</summary>
public sealed class TutorialPuzzleDelegate2 : TutorialPuzzleDelegate
{
    [Authored]
    private Template<TutorialPopup> _popupPrefab = TutorialPopup.Template;

    public override bool HasTimeLimit => false;

    public override bool EnableBoosterExtendTime => false;

    public override bool EnableBoosterHint => false;

    public override bool EnablePause => false;

    public override bool EnableHelper => true;

    public override int BoosterHintItemIndex => 0;

    public override bool IsTimeHidden => true;

    public static TutorialPuzzleDelegate2 Build() => TutorialPuzzleGuides.Canvas<TutorialPuzzleDelegate2>(_ => []);

    public override void OnStart(PuzzleLevel level) => OpenPopup(_popupPrefab, "tup_popup_2_1", () => { });
}
