using static Vantry.Game.Kit;

namespace Vantry.Game;

// The effects that belong to the screen rather than to the world. The HUD gives each its place.
public sealed partial class PuzzleGameEffect
{
    private static readonly AnimatorController s_sideHint = AnimatorController.Triggered(
        new AnimatorState("Unseen"), PointOut("IsLeft", -1), PointOut("IsRight", 1));

    internal ParticleSystem BuildTimeParticle()
    {
        _timeParticle = Sparkles(new Vector2(150, 40));
        _timeParticle.PlayOnEnable = false;
        return _timeParticle;
    }

    internal Image BuildTouchBan() => PointerCatcher().Hidden().KeepNode(out _banTouch);

    /// <summary>Dims the left half of the screen and points to the right, unless it is mirrored.</summary>
    internal Animator BuildSideHint()
    {
        var shade = Slab(Theme.Dim).Stretched().With(
            Icon("Widgets/forward", 200).Tinted(Theme.Gold).Anchored(Anchor.Right, x: -60).Looping(
                new Track("", Animated.X, (0, -110), (0.35f, -40, Ease.SineInOut), (0.7f, -110, Ease.SineInOut))));
        shade.RectNode.AnchorMax = new Vector2(0.5f, 1);
        return _hintAnim = Spacer().Named("SideHint").Stretched().With(shade).Hidden()
            .Having(new CanvasGroup { Alpha = 0 })
            .Node.Add(new Animator { Controller = s_sideHint });
    }

    private static AnimatorState PointOut(string side, float direction) => new(side, new AnimationClip(
        new Track("", Animated.ScaleX, (0, direction)),
        new Track("", Animated.GroupAlpha, (0, 0), (0.25f, 1), (2.4f, 1), (2.8f, 0))));
}
