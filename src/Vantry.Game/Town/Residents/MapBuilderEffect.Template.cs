/*
 * Builds the node tree and animator behind the builder's fades and the dust of his work. The clips
 * change the alpha of a renderer that is given no sprite; while a builder is on loan, OnLateUpdate
 * copies that alpha onto him, so he can be faded without standing in this tree. Enter plays Hide
 * and then Show to move him to the site, and BuildAnimation plays Hide again before he is handed
 * back.
 */
namespace Vantry.Game;

public sealed partial class MapBuilderEffect
{
    public static readonly Template<MapBuilderEffect> Template = new(Build);

    /// <summary>
    /// The tracks find the renderer by this name, so the child made in Build must bear it too.
    /// </summary>
    private const string ContainerName = "Container";
    private const float FadeSeconds = 0.35f;

    private static readonly AnimatorController s_animator = AnimatorController.Triggered(
        new AnimatorState("AsBuilt"),
        new AnimatorState("Show", new AnimationClip(
            new Track(ContainerName, Animated.Alpha, (0, 0), (FadeSeconds, 1)))),
        new AnimatorState("Hide", new AnimationClip(
            new Track(ContainerName, Animated.Alpha, (0, 1), (FadeSeconds, 0)))));

    private static MapBuilderEffect Build()
    {
        var root = new Node(nameof(MapBuilderEffect));
        root.Add(new Animator { Controller = s_animator });

        // The dust rises where the hammer lands.
        var smoke = new Node("Smoke") { LocalPosition = new Vector2(-1.5f, 0.1f), ActiveSelf = false };
        // The smoke stays inactive until Enter switches it on, for Building alone, and then loops
        // until BuildAnimation stops it.
        return root.Add(new MapBuilderEffect
        {
            _container = root.AddChild(new Node(ContainerName)).Add<SpriteRenderer>(),
            _smoke = root.AddChild(smoke).Add(new ParticleSystem
            {
                SortingOrder = Constant.SortingOrder.MapBackgroundMax + 1,
                Loop = true,
                Effect = new ParticleEffect
                {
                    Rate = 26,
                    Area = new Vector2(0.5f, 0.1f),
                    Lifetime = (0.5f, 0.8f),
                    Direction = (80, 175),
                    Speed = (0.6f, 2),
                    Drag = 1.5f,
                    Size = (0.4f, 0.8f),
                    Colors = [Theme.Paper, Theme.Inset, Color.White],
                    SizeOverLife = new Curve((0, 0.3f), (0.4f, 1, Ease.QuadraticOut), (1, 0.7f)),
                    AlphaOverLife = new Curve((0.4f, 0.9f), (1, 0)),
                },
            }),
        });
    }
}
