/*
 * Builds the nodes of one dropped reward and the animator states that open or shut its chest.
 * Composing the tree also fills the component's fields, and names the nodes with the same
 * constants that the animation tracks use as paths, so node and track must go on sharing them. The
 * methods in the class's other half decide what is shown and play the states by name.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class ResultDropItem
{
    /// <summary>
    /// The animator is built disabled, so at first UpdateItem alone settles whether chest or reward
    /// is active.
    /// </summary>
    public static readonly Template<ResultDropItem> Template = new(() => Compose<ResultDropItem>(item => Stack(
            Stack(
                    item._reward = RewardFrame.Template.Build(),
                    Tag(item._count = Caption()).Anchored(Anchor.BottomRight, 4, -4).KeepNode(out item._countFrame))
                .Named(Item).KeepNode(out item._itemRoot),
            Icon("Rewards/treasure", RewardFrame.Side).Named(Chest).KeepNode(out item._treasureRoot),
            Area().Named(Rattling).Hidden()
                .Having(new AudioSource { Clip = App.Resources.Sound("se_treasure_open"), PlayOnEnable = true }),
            Area().With(SparkleBurst(reach: 200, atOnce: true)).Named(Burst).Hidden())
        .Solid()
        .Having(item._canvasGroup = new CanvasGroup())
        .Having(item._animator = new Animator { Controller = s_chestAnimator, Enabled = false })));

    /// <summary>
    /// Each constant's value is its own name, so renaming one changes the state or node name along
    /// with it, in every place that uses the constant.
    /// </summary>
    private const string OpenTreasure = nameof(OpenTreasure);
    private const string CloseTreasure = nameof(CloseTreasure);
    private const string Item = nameof(Item);
    private const string Chest = nameof(Chest);
    private const string Rattling = nameof(Rattling);
    private const string Burst = nameof(Burst);

    // When the chest bursts open, on the beat of its sound.
    private const float Opens = 0.6f;

    /// <summary>
    /// On opening, the chest rattles for 0.5 s and swells to 1.6. At 0.6 s the Step keys switch it
    /// off and the burst and reward on together, so the two never overlap. The reward grows from
    /// 1.2 to 1.6 by 0.8 s, holds until 1.1 s and settles at 1 by 1.4 s. Closing leaves the chest
    /// active, only smaller and dimmed to 0.35.
    /// </summary>
    private static readonly AnimatorController s_chestAnimator = new(
        new AnimatorState("Shut"),
        new AnimatorState(OpenTreasure, new AnimationClip(
            Rattle(Chest, restUntil: Opens),
            new Track(Rattling, Animated.Active, (0, 1)),
            new Track(Chest, Animated.Scale, (0, 1), (Opens, 1.6f, Ease.QuadraticOut)),
            new Track(Chest, Animated.Active, (0, 1), (Opens, 0, Ease.Step)),
            new Track(Burst, Animated.Active, (0, 0), (Opens, 1, Ease.Step)),
            new Track(Item, Animated.Active, (0, 0), (Opens, 1, Ease.Step)),
            new Track(Item, Animated.Scale,
                (Opens, 1.2f), (0.8f, 1.6f, Ease.BackOut), (1.1f, 1.6f), (1.4f, 1, Ease.CubicInOut)))),
        new AnimatorState(CloseTreasure, new AnimationClip(
            new Track(Chest, Animated.Scale, (0, 1), (0.5f, 0.8f, Ease.QuadraticOut)),
            new Track(Chest, Animated.Alpha, (0, 1), (0.5f, 0.35f)))));

    /// <summary>The shaking of a chest that wants to be opened, for half a second.</summary>
    public static Track Rattle(string path, float restUntil) => new(
        path, Animated.Rotation, (0, 0), (0.08f, 7), (0.18f, -7), (0.28f, 9), (0.38f, -9), (0.5f, 0), (restUntil, 0));
}
