namespace Vantry.Game;

public sealed partial class TutorialPuzzleDelegate3
{
    /// <summary>Builds the script over a screen, whose clock and extend-time booster it points at.</summary>
    public static TutorialPuzzleDelegate3 Build(PuzzleView view) =>
        TutorialPuzzleGuides.Canvas<TutorialPuzzleDelegate3>(script =>
        [
            script._timeHighlight = TutorialPuzzleGuides.Highlight(view.Node.Walk().First(node => node.Name == "Clock")),
            script._boosterHighlight = TutorialPuzzleGuides.Highlight(
                view.Node.Walk().First(node => node.Name == nameof(BoosterType.ExtendTime)), margin: 8),
        ]);
}
