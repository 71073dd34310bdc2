using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class TutorialPuzzleDelegate1
{
    /// <summary>Builds the script over a screen, whose list of targets and hint booster it points at.</summary>
    public static TutorialPuzzleDelegate1 Build(PuzzleView view, Camera camera) =>
        TutorialPuzzleGuides.Canvas<TutorialPuzzleDelegate1>(script =>
        {
            script._camera = camera;
            var targets = view.Node.Walk().First(node => node.Name == "Footer").Walk()
                .First(node => node.Find<PuzzleTargetItemInfo>() is not null).Parent!;
            return
            [
                script._initialHighlight = TutorialPuzzleGuides.Highlight(targets),
                script._itemHighlight = TutorialPuzzleGuides.Spotlight(size: 320),
                script._lastHighlight = TutorialPuzzleGuides.Highlight(targets),
                BoosterArrow().KeepNode(out script._boosterArrow),
            ];
        });

    // The hint booster's button stands in the lower right corner, and the arrow over it.
    private static LayoutHint BoosterArrow() => Area().With(
        TutorialPuzzleGuides.PointingArrow().CenteredOn(Anchor.BottomRight, -98, 250),
        Balloon(Row(Body("tup_booster_1").Width(500))).Anchored(Anchor.BottomRight, -24, 340));
}
