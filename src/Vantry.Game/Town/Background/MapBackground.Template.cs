/*
 * Lays out the town's node tree from the plan, before any package is loaded. Build puts the camera
 * control and the resident manager on the same node as MapBackground, which looks them up there,
 * and adds MapBackground last, with its branches already filled in. The two branches for spots and
 * facilities start empty and are filled by LoadSpots. The templates and particle helpers below
 * serve the marks and the bursts.
 */
namespace Vantry.Game;

public sealed partial class MapBackground
{
    /// <summary>
    /// Above the ground and the marks, but under the birds, butterflies and balloon, which start at
    /// two above the maximum.
    /// </summary>
    private const int EffectOrder = Constant.SortingOrder.MapBackgroundMax + 1;

    private static readonly Template<Node> s_spotPopup = new(() =>
    {
        // This is the bobbing sign, not the root. The collider sits on it and so moves with the
        // picture, while the root that is returned stays free to be placed.
        var mark = MapMarker.Build("Town/spot_mark", height: 0.08f, period: 2).Node;
        mark.Layer = Constant.Layer.MapClickable;
        mark.Add(new CircleCollider { Radius = 0.5f, Offset = new Vector2(0, 0.7f) });
        return mark.Parent!;
    });

    /// <summary>
    /// Plays by itself, as each burst is a new instance; the build effect is one instance that is
    /// replayed on demand.
    /// </summary>
    private static readonly Template<ParticleSystem> s_costumeEffect = new(() => Burst(
        Sparkles(area: 0.5f) with { Burst = 24, Speed = (1, 3), Size = (0.3f, 0.6f) }, playsAtOnce: true));

    /// <summary>A detached branch with all that the plan lays down, to be put at the world's origin.</summary>
    public static MapBackground Build(TownPlan plan, Camera camera, MapSound sound)
    {
        var node = new Node(nameof(MapBackground));
        var bounds = plan.Ground.Bounds;
        node.Add(new BoxCollider { Offset = bounds.Center, Size = bounds.Size });
        node.Add(new PanZoomBackground { Camera = camera, Bounds = bounds });

        // One navigation system serves both the manager and the tree, where its node must be as
        // well.
        var navigation = MapNavigationSystem.Build(plan.Waypoints, plan.PrimaryWaypoint);
        node.Add(new MapResidentManager { Navigation = navigation });
        node.AddChild(navigation.Node);
        node.AddChild(MapStaticDecoRoot.Build(plan).Node);
        node.AddChild(AmbientLife.Build(plan));
        node.AddChild(MapBoard.Build(plan.Board).Node);
        node.AddChild(MapIapPromoBalloon.Build(plan).Node);

        return node.Add(new MapBackground
        {
            _spotRoot = node.AddChild(new Node("Spots")),
            _facilityRoot = node.AddChild(new Node("Facilities")),
            _buildEffect = node.AddChild(BuildEffect()),
            _sound = sound,
        });
    }

    /// <summary>
    /// Puffs at the foot and sparkles 2 units above it share a parent, so that moving the parent
    /// places both.
    /// </summary>
    private static Node BuildEffect()
    {
        var effect = new Node(nameof(BuildEffect));
        effect.AddChild(Burst(new ParticleEffect
        {
            Duration = 0.1f,
            Burst = 22,
            Area = new Vector2(2, 0.3f),
            Lifetime = (0.6f, 1),
            Direction = (0, 180),
            Speed = (1, 3.5f),
            Drag = 3,
            Sprite = App.Resources.Sprite("Town/puff"),
            Size = (0.8f, 1.5f),
        }).Node);
        effect.AddChild(Burst(Sparkles(area: 1.6f)).Node).LocalPosition = new Vector2(0, 2);
        return effect;
    }

    private static ParticleEffect Sparkles(float area) => new()
    {
        Duration = 0.1f,
        Burst = 40,
        Area = new Vector2(area),
        Lifetime = (0.7f, 1.3f),
        Speed = (2, 6),
        Drag = 2.5f,
        Spin = (-120, 120),
        Shape = ParticleShape.Sparkle,
        Size = (0.4f, 1),
        Colors = [Theme.Gold, Color.White],
    };

    private static ParticleSystem Burst(ParticleEffect effect, bool playsAtOnce = false) => new Node(nameof(Burst))
        .Add(new ParticleSystem { Effect = effect, SortingOrder = EffectOrder, PlayOnEnable = playsAtOnce });
}
