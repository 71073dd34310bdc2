/*
 * Builds the stage on which a borrowed resident receives a present: a holder node for the
 * resident, a canvas with the present and the friendship bar, and a burst of hearts. Play triggers
 * Show, and when that clip has ended it activates the bar, fills it and triggers Hide. The clips
 * reach their nodes by name, so names in the tracks and in Build must change together.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class MapResidentPresentEffect
{
    public static readonly Template<MapResidentPresentEffect> Template = new(Build);

    /// <summary>
    /// Track paths start below the root, so this must equal the name of the canvas node, and
    /// Present that of the stack inside it.
    /// </summary>
    private const string Widgets = nameof(Canvas);
    private const string Present = Widgets + "/Present";

    // When the present reaches the resident's hands.
    private const float Handover = 0.85f;

    /// <summary>
    /// The present pops up by 0.3 s, rises until 0.55 s, then drops and shrinks until 0.85 s. At
    /// that moment it vanishes, the hearts start, the event calls FlashResident and the resident
    /// hops, landing at 1.25 s. The hop moves the holder node, so the borrowed resident is carried
    /// along with its own position untouched.
    /// </summary>
    private static readonly AnimatorController s_animator = AnimatorController.Triggered(
        new AnimatorState("AsBuilt"),
        new AnimatorState("Show", new AnimationClip(
            new Track(Present, Animated.Scale, (0, 0), (0.3f, 1, Ease.BackOut), (0.6f, 1), (Handover, 0.4f)),
            new Track(
                Present, Animated.Y, (0, 220), (0.55f, 280, Ease.QuadraticOut), (Handover, 70, Ease.QuadraticIn)),
            new Track(Present, Animated.Active, (0, 1), (Handover, 0)),
            new Track("Hearts", Animated.Active, (0, 0), (Handover, 1)),
            new Track(
                "Resident", Animated.Y, (Handover, 0), (1.05f, 0.4f, Ease.QuadraticOut), (1.25f, 0, Ease.QuadraticIn)))
        { Events = [new AnimationEvent(Handover, nameof(FlashResident))] }),
        new AnimatorState("Hide", new AnimationClip(new Track(Widgets, Animated.GroupAlpha, (0, 1), (0.25f, 0)))));

    /// <summary>
    /// Needs no trigger: its one state plays when Play activates the bar. The empty path means the
    /// node that holds the animator.
    /// </summary>
    private static readonly AnimatorController s_barAnimator = new(new AnimatorState(
        "Appear", new AnimationClip(new Track("", Animated.Scale, (0, 0.4f), (0.2f, 1, Ease.BackOut)))));

    private static MapResidentPresentEffect Build()
    {
        var root = new Node(nameof(MapResidentPresentEffect));
        root.Add(new Animator { Controller = s_animator });
        var effect = root.Add<MapResidentPresentEffect>();
        effect._residentRoot = root.AddChild(new Node("Resident"));
        effect._barSound = root.Add(new AudioSource { Clip = App.Resources.Sound("se_friendship") });

        var fill = GaugeFill(Tone.Coral).Having(effect._xpBar = new ProgressBarAnimation());
        var friendship = Pill(Row(LevelStar(effect._level = Heading(), 104), Gauge(fill)))
            .Gap(4).Padded(new Insets(-20, 0, 20, 0)).Size(320, 76).Anchored(Anchor.Bottom, y: 220)
            .Having(new Animator { Controller = s_barAnimator });
        var present = Stack(Rays(240), effect._presentIcon = ItemIcon(110)).Named("Present").Anchored(Anchor.Center);
        // Both widgets start hidden; the Show clip activates the present, and Play the bar. The
        // CanvasGroup lets Hide fade them together.
        root.AddChild(WorldCanvas(order: 30, present.Hidden(), friendship.Hidden().KeepNode(out effect._friendship))
            .Having(new CanvasGroup()).Node);

        // Inactive, so that the burst waits for the handover.
        root.AddChild(new Node("Hearts") { LocalPosition = new Vector2(0, 1), ActiveSelf = false }).Add(Hearts());
        return effect;
    }

    private static ParticleSystem Hearts() => new()
    {
        SortingOrder = Constant.SortingOrder.MapBackgroundMax + 1,
        Effect = new ParticleEffect
        {
            Burst = 12,
            Area = new Vector2(0.3f),
            Lifetime = (0.8f, 1.3f),
            Direction = (-20, 200),
            Speed = (2, 4.5f),
            Drag = 3,
            Gravity = new Vector2(0, 1.2f),
            Rotation = (-20, 20),
            Sprite = App.Resources.Sprite("Common/heart"),
            Size = (0.25f, 0.45f),
        },
    };
}
