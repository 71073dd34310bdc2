/*
 * Builds a prize cell with two faces in one stack, the decoration and its coupons, and the clip
 * that swaps them. The clip's event carries the sound cue to the cell, which plays the sound
 * itself.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class LotteryResultCell
{
    /// <summary>
    /// The face names serve both as node names and as track targets, so layout and clip must keep
    /// using the same constants.
    /// </summary>
    private const string DecoFace = "Deco", ItemFace = "Item", Sound = "se_treasure_open", SoundCue = "Sound";
    /// <summary>
    /// The moment when the decoration reaches scale 0, the faces swap and the sound starts. It has
    /// to stay between the neighbouring keys at 0.08 and 0.45 for the key times to keep rising.
    /// </summary>
    private const float TurnAt = 0.22f;

    // The decoration shrinks away with the sound, and the coupons spring up in its place. It rests at its end.
    private static readonly AnimatorController s_openTreasure = new(
        new AnimatorState("Rest"),
        new AnimatorState(OpenTreasureState, new AnimationClip(
            new Track(DecoFace, Animated.Scale, (0, 1), (0.08f, 1.15f), (TurnAt, 0, Ease.QuadraticIn)),
            new Track(DecoFace, Animated.Active, (0, 1), (TurnAt, 0)),
            new Track(ItemFace, Animated.Active, (0, 0), (TurnAt, 1)),
            new Track(ItemFace, Animated.Scale, (0, 0), (TurnAt, 0), (0.45f, 1.2f, Ease.QuadraticOut), (0.6f, 1)))
        {
            Events = [new(TurnAt, SoundCue)],
        }));

    /// <param name="size">Of the square that the prize fills.</param>
    public static Template<LotteryResultCell> TemplateOf(float size) => new(() => Compose<LotteryResultCell>(cell =>
        Stack(
                Stack(cell._decoImage = Icon(size)).Named(DecoFace).KeepNode(out cell._decoRoot),
                Column(cell._image = ItemIcon(size * 0.62f), Row(Headline().Showing("×"), cell._count = Headline()).Gap(4))
                    .Gap(0).Named(ItemFace).KeepNode(out cell._itemRoot),
                Stack(
                        LotteryInfoCell.RarityTag("gacha_super_rare", Tone.Gold).KeepNode(out cell._sRare),
                        LotteryInfoCell.RarityTag("gacha_rare", Tone.Coral).KeepNode(out cell._rare))
                    .Size(size, 44).Anchored(Anchor.Top))
            .Size(size, size)
            .Having(cell._animator = new Animator { Controller = s_openTreasure })
            .Having(cell._se = new AudioSource { Clip = App.Resources.Sound(Sound) })));
}
