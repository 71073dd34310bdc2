/*
 * Builds the town's node tree and wires its components to each other by hand. Everything hangs
 * below one root, which itself carries the shared event hub, the music setting and the view. Parts
 * are made in order of need: the camera and sound go into the background, the background and HUD
 * into the view, and the presenter receives them all before the tutorial is built around it.
 */
namespace Vantry.Game;

/// <summary>Puts the town scene together from its plan. The root carries what all the rest share.</summary>
public static class MapScene
{
    public static Node Build()
    {
        var plan = TownPlan.Load();
        var scene = new Node(SceneName.Map);
        // MapPresenter finds this by searching its parents, so it has to sit on the root or
        // another ancestor.
        scene.Add<MapEvent>();
        scene.Add(new BGMSetting { BGM = App.Resources.Sound("bgm_town") });

        var camera = scene.AddChild(new Node(nameof(Camera)) { LocalPosition = plan.OpeningCenter })
            .Add(new Camera { Size = plan.OpeningSize, Background = Theme.Grass });
        var sound = Place(MapSound.Template.Build());
        var background = Place(MapBackground.Build(plan, camera, sound));
        var hud = Place(MapUI.Template.Build());
        var view = scene.Add(new MapView { MainUI = hud, Background = background });

        Alone(new MapPinchObserver { PanZoom = background.Get<PanZoomBackground>() });
        // The initializer runs first, so the decoration editor and the effects join the scene
        // before the presenter's own node does.
        var presenter = Alone(new MapPresenter
        {
            MapCamera = camera,
            View = view,
            Sound = sound,
            StaticDecos = background.Node.GetInChildren<MapStaticDecoRoot>(),
            DecoEditPresenter = Place(DecoEditPresenter.Build(background.Node, background)),
            Effect = Alone(new MapEffect
            {
                HeaderCoin = hud.Header.CoinIcon,
                HeaderGem = hud.Header.GemIcon,
                HeaderHeart = hud.Header.HeartIcon,
                HeaderKey = hud.EventKeyCount.Icon.Node,
                FooterItem = hud.FooterItem.Node,
                FooterItemAnimator = hud.FooterItem,
            }),
        });
        scene.AddChild(TutorialController.Build(presenter, view, camera));
        return scene;

        // Gives a component that has no node yet one of its own, named after its type.
        T Alone<T>(T component)
            where T : Component => Place(new Node(typeof(T).Name).Add(component));

        // Returns the component rather than its node, so that a part can be placed and wired in
        // one expression.
        T Place<T>(T root)
            where T : Component
        {
            scene.AddChild(root.Node);
            return root;
        }
    }
}
