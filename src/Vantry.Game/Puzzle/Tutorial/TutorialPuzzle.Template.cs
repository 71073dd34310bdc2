/*
 * Creates the tutorial controller on a node of its own, hands it the view, the camera and the
 * usual presenter, and builds its three scripts.
 */
namespace Vantry.Game;

public sealed partial class TutorialPuzzle
{
    /// <summary>Builds the controller beside the usual one, with the three scripts over the same screen.</summary>
    public static TutorialPuzzle Build(PuzzleView view, Camera camera, PuzzlePresenter presenter)
    {
        var node = new Node(nameof(TutorialPuzzle));
        var controller = node.Add(new TutorialPuzzle
        {
            View = view,
            Camera = camera,
            PuzzlePresenter = presenter,
            Delegate1 = TutorialPuzzleDelegate1.Build(view, camera),
            Delegate2 = TutorialPuzzleDelegate2.Build(),
            Delegate3 = TutorialPuzzleDelegate3.Build(view),
        });
        // Building a script does not attach it, so the nodes are hung under the controller here;
        // Prepare later activates the chosen one.
        foreach (var script in (ReadOnlySpan<TutorialPuzzleDelegate>)
                 [controller.Delegate1, controller.Delegate2, controller.Delegate3])
        {
            node.AddChild(script.Node);
        }

        return controller;
    }
}
