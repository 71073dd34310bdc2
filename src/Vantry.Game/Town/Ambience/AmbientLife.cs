/*
 * Turns the plan's fish, butterflies and birds into one branch of nodes. Each creature is a root
 * with a sprite on a child, and the work is split between the two: a looping animator moves the
 * child, while MapFish, MapButterfly or MapBird sets the position of the root, so neither
 * overwrites the other. The controllers are static and shared by all creatures of a kind. Their
 * tracks find the children by path, so the node names given while building must match those paths.
 */
namespace Vantry.Game;

/// <summary>Builds the birds, butterflies and fish of the town's plan.</summary>
public static class AmbientLife
{
    private const string Body = "Body";
    private const string Wing = Body + "/Wing";

    // Both fly over all that stands, and under the balloons.
    private const int SkyOrder = Constant.SortingOrder.MapBackgroundMax + 2;

    /// <summary>
    /// The body rises while the wing goes down: at 0.2 s the wing is at -0.7, mirrored below the
    /// body, and the body is at its highest.
    /// </summary>
    private static readonly AnimatorController s_bird = Repeating(
        Swing(Wing, Animated.ScaleY, 1, -0.7f, period: 0.4f), Swing(Body, Animated.Y, -0.04f, 0.04f, period: 0.4f));

    /// <summary>
    /// Every track lasts 1.5 s (6 x 0.25, 2 x 0.75, 1 x 1.5), so all are back at their first value
    /// when the clip repeats. A change to one period needs a matching number of times.
    /// </summary>
    private static readonly AnimatorController s_butterfly = Repeating(
        Swing(Wing, Animated.ScaleY, 1, 0.2f, period: 0.25f, times: 6),
        Swing(Body, Animated.Y, -0.12f, 0.12f, period: 0.75f, times: 2),
        Swing(Body, Animated.Rotation, -8, 12, period: 1.5f));

    // It swims to the left, turns, and swims back.
    private static readonly AnimatorController s_fish = Repeating(
        Swing(Body, Animated.X, 0.3f, -0.3f, period: 6),
        Swing(Body, Animated.Rotation, -5, 5, period: 1, times: 6),
        new Track(Body, Animated.ScaleX, (0, 0), (0.15f, 1), (2.85f, 1), (3.15f, -1), (5.85f, -1), (6, 0)));

    /// <summary>
    /// Both tracks of the tap end together at 0.5 s with an alpha of 0, so the ripple is invisible
    /// again without being switched off.
    /// </summary>
    private static readonly AnimatorController s_ripple = new(
        new AnimatorState("Still"),
        new AnimatorState("Tap", new AnimationClip(
            new Track("", Animated.Scale, (0, 0.3f), (0.5f, 1.5f, Ease.QuadraticOut)),
            new Track("", Animated.Alpha, (0, 1), (0.5f, 0, Ease.QuadraticIn)))));

    /// <summary>A detached branch, to be put at the world's origin.</summary>
    public static Node Build(TownPlan plan)
    {
        var root = new Node(nameof(AmbientLife));
        foreach (var points in plan.Fish)
            root.AddChild(Fish(points));
        foreach (var points in plan.Butterflies)
            root.AddChild(Flier("butterfly", s_butterfly)).Add(new MapButterfly { TargetPoints = points });
        foreach (var (from, to, duration) in plan.Birds)
        {
            root.AddChild(Flier("bird", s_bird))
                .Add(new MapBird { SourcePoint = from, DestinationPoint = to, Duration = duration });
        }

        return root;
    }

    /// <summary>
    /// Needs at least one point, as Max throws on an empty list. The order comes from the highest
    /// point and stays right wherever the fish surfaces.
    /// </summary>
    private static Node Fish(IReadOnlyList<Vector2> points)
    {
        // Nothing stands in the water, so any order between the ground's and that of the farthest tree will do.
        var order = AutoSortOrder.CalcSortOrder(0, points.Max(point => point.Y) + 1);
        var fish = Creature("fish", s_fish, order);
        fish.Layer = Constant.Layer.MapClickable;
        fish.Add(new CircleCollider { Radius = 0.8f });

        // The ripple is a child, so it follows the fish from point to point, and it has its own
        // animator, so that a tap does not interrupt the swimming.
        var ripple = fish.AddChild(new Node("Ripple"));
        ripple.Add(new SpriteRenderer
        {
            Sprite = App.Resources.Sprite("Town/ripple"),
            SortingOrder = order,
            Color = Color.White with { A = 0 },
        });
        var splash = ripple.Add(new Animator { Controller = s_ripple });
        fish.Add(new MapFish { TargetPoints = points, TapAnimator = splash });
        return fish;
    }

    private static Node Flier(string name, AnimatorController motion)
    {
        var flier = Creature(name, motion, SkyOrder);
        // The wing hangs under the body, not beside it, so that it takes part in the bobbing and
        // is found at the path of its tracks.
        flier.FindChild(Body)!.AddChild(Part(nameof(Wing), name + "_wing"));
        return flier;
    }

    private static Node Creature(string name, AnimatorController motion, int order)
    {
        var creature = new Node(name);
        creature.AddChild(Part(Body, name));
        creature.Add(new PuppetRenderer { SortingOrder = order });
        creature.Add(new Animator { Controller = motion });
        creature.Add<StartFrameRandomizer>();
        return creature;
    }

    private static Node Part(string name, string sprite) =>
        new Node(name).Add(new PuppetPart { Sprite = App.Resources.Sprite("Town/" + sprite) }).Node;

    private static AnimatorController Repeating(params Track[] tracks) =>
        new(new AnimatorState("Default", new AnimationClip(tracks) { Loop = true }));

    /// <summary>
    /// Makes 2 x times + 1 keys, half a period apart, that alternate between the two values. A
    /// period of 0.4 with one time gives from at 0, to at 0.2 and from at 0.4; ending where it
    /// began, it loops without a jump.
    /// </summary>
    private static Track Swing(string path, Animated property, float from, float to, float period, int times = 1) =>
        new(path, property, [.. Enumerable.Range(0, (2 * times) + 1)
            .Select(half => new Keyframe(half * period / 2, half % 2 == 0 ? from : to, Ease.SineInOut))]);
}
