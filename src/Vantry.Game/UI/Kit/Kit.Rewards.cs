namespace Vantry.Game;

// What shows an item, and what celebrates getting one.
public static partial class Kit
{
    private static readonly AnimatorController s_swellAnimator = AnimatorController.Triggered(
        new AnimatorState("Rest"),
        new AnimatorState("Show", new AnimationClip(
            new Track("", Animated.Scale, (0, 1), (0.1f, 1.3f, Ease.QuadraticOut), (0.35f, 1, Ease.BackOut)))));

    private static readonly AnimatorController s_raysAnimator = new(new AnimatorState(
        "Turn", new AnimationClip(new Track("", Animated.Rotation, (0, 0), (24, -360))) { Loop = true }));

    /// <summary>A square into which the icon of an item is fitted.</summary>
    public static ItemIconSprite ItemIcon(float size) => Icon("Common/empty", size).Node.Add<ItemIconSprite>();

    /// <summary>Gives a widget the animator that makes it swell for a moment on "Show".</summary>
    public static Animator Swelling(this Component widget) =>
        widget.Node.Add(new Animator { Controller = s_swellAnimator });

    /// <summary>Slowly turning beams of light in the middle of its parent, to stand behind a prize.</summary>
    public static Image Rays(float size) => Icon("Common/rays", size)
        .Having(new Animator { Controller = s_raysAnimator }).Anchored(Anchor.Center);

    /// <summary>A shower of coloured paper from the top of its parent, as soon as it is shown.</summary>
    public static ParticleSystem Confetti() => Particles(nameof(Confetti), new ParticleEffect
    {
        Burst = 70,
        Area = new Vector2(220, 20),
        Lifetime = (1.6f, 2.6f),
        Direction = (10, 170),
        Speed = (300, 1300),
        Gravity = new Vector2(0, -900),
        Drag = 1.8f,
        Rotation = (0, 360),
        Spin = (-240, 240),
        Flutter = (1, 3),
        Shape = ParticleShape.Slip,
        Size = (20, 32),
        Colors = [Theme.Coral, Theme.Gold, Theme.Sky, Theme.Go],
    }).Anchored(Anchor.Top);

    /// <summary>One burst of stars out of the middle of its parent, as soon as it is shown.</summary>
    /// <param name="area">The half axes of the ellipse that they start in.</param>
    public static ParticleSystem Sparkles(Vector2 area) => Particles(nameof(Sparkles), new ParticleEffect
    {
        Duration = 0.05f,
        Burst = 22,
        Area = area,
        Lifetime = (0.45f, 0.75f),
        Speed = (200, 620),
        Drag = 3,
        Spin = (-200, 200),
        Shape = ParticleShape.Star,
        Size = (22, 46),
        Colors = [Theme.Gold, Theme.Gold, Color.White],
    }).Anchored(Anchor.Center);

    /// <summary>Sparkles that its parent leaves behind while they are played.</summary>
    public static ParticleSystem SparkleTrail()
    {
        var trail = Particles(nameof(SparkleTrail), new ParticleEffect
        {
            Rate = 28,
            WorldSpace = true,
            Area = new Vector2(36),
            Lifetime = (0.3f, 0.6f),
            Speed = (10, 60),
            Shape = ParticleShape.Sparkle,
            Size = (36, 70),
            Colors = [Theme.Gold, Color.White],
        });
        (trail.Loop, trail.PlayOnEnable) = (true, false);
        return trail.Anchored(Anchor.Center);
    }

    /// <summary>Sparkles that fly out of the middle of its parent when they are played.</summary>
    /// <param name="atOnce">Whether they also play as soon as they are shown.</param>
    public static ParticleSystem SparkleBurst(float reach, bool atOnce = false)
    {
        var burst = Particles(nameof(SparkleBurst), new ParticleEffect
        {
            Burst = 22,
            Lifetime = (0.5f, 0.9f),
            Direction = (0, 360),
            Speed = (reach * 1.5f, reach * 4),
            Drag = 3.5f,
            Shape = ParticleShape.Sparkle,
            Size = (50, 100),
            Colors = [Theme.Gold, Color.White, Theme.Coral],
        });
        burst.PlayOnEnable = atOnce;
        return burst.Anchored(Anchor.Center);
    }

    private static ParticleSystem Particles(string name, ParticleEffect effect) =>
        New(name, new ParticleSystem { Effect = effect, SortsWithCanvas = true });
}
