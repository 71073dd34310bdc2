namespace Vantry.Game;

public sealed partial class TutorialController
{
    /// <summary>Puts the tutorial into a town: its arrows on the HUD, and its opening over everything.</summary>
    /// <returns>The node of the controller, for the scene to hold.</returns>
    public static Node Build(MapPresenter mapPresenter, MapView view, Camera camera)
    {
        var hud = view.MainUI;
        var opening = TutorialOpening.Template.Build();
        var controller = new TutorialController
        {
            _mapPresenter = mapPresenter,
            _mapEvent = hud.Node.GetInParents<MapEvent>(),
            _mapView = view,
            _header = hud.Header,
            _mapDecoPresenter = mapPresenter.DecoEditPresenter,
            _mapCamera = camera,
            _challengeArrow = TutorialArrow.Above(hud.ChallengeButton),
            _buildSpotArrow = TutorialArrow.Above(hud.BuildingButton),
            _inhibitedButtons = [.. hud.Node.FindAllInChildren<Button>().Except([hud.ChallengeButton, hud.BuildingButton])],
            _openingAnimator = opening.Get<Animator>(),
        };
        var node = new Node(nameof(TutorialController));
        node.AddChild(opening.Node);
        return node.Add(controller).Node;
    }
}
