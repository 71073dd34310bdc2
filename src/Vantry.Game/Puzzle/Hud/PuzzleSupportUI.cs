/*
 * Shows a resident's face, and a panel of tips that opens from it. The toggle on the face holds
 * whether the tips are open: its Changed event calls ShowSupportTips, which triggers the matching
 * animation. A click on the blocker goes the same way, by switching the toggle off. SetResident
 * fills in the face and text, and ShowIcon brings in the face, which is built hidden.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The face of the resident who helps. A tap on it tells how.</summary>
public sealed class PuzzleSupportUI : Component
{
    public static readonly int AnimationShowIcon = Animator.Hash("ShowIcon");

    /// <summary>
    /// The clear Image on the face is there to catch the taps for the toggle.
    /// </summary>
    public static readonly Template<PuzzleSupportUI> Template = new(() => Compose<PuzzleSupportUI>(support =>
        Spacer().Stretched()
            .With(
                PointerCatcher().Having(support._tipsBlocker = new TouchBlocker()).Named("Blocker").Hidden(),
                Card(Stack(support._tips = Body().Width(520))).Named("Tips")
                    .Anchored(Anchor.TopRight, -16, -132).Hidden(),
                Portrait(support._icon = Icon(84), size: 108).Named("Face").CenteredOn(Anchor.TopRight, -70, -68)
                    .Having(new Image { Color = Color.Clear, CatchesPointer = true })
                    .Having(support._tipsButton = new Toggle()).Hidden())
            .Having(new Animator { Controller = s_controller })));

    /// <summary>
    /// Tracks address nodes by the names given in the template, so rename both together. Each clip
    /// sets Face active, since it is built hidden. Hide deactivates the tips at 0.1 s, just as they
    /// have shrunk to 0.6.
    /// </summary>
    private static readonly AnimatorController s_controller = AnimatorController.Triggered(
        new AnimatorState("Away"),
        new AnimatorState("ShowIcon", new AnimationClip(
            new Track("Face", Animated.Active, (0, 1)),
            new Track("Face", Animated.Scale, (0, 0), (0.35f, 1, Ease.BackOut)))),
        new AnimatorState("Show", new AnimationClip(
            new Track("Face", Animated.Active, (0, 1)),
            new Track("Blocker", Animated.Active, (0, 1)),
            new Track("Tips", Animated.Active, (0, 1)),
            new Track("Tips", Animated.Scale, (0, 0.6f), (0.2f, 1, Ease.BackOut)))),
        new AnimatorState("Hide", new AnimationClip(
            new Track("Face", Animated.Active, (0, 1)),
            new Track("Tips", Animated.Active, (0, 1), (0.1f, 0)),
            new Track("Tips", Animated.Scale, (0, 1), (0.1f, 0.6f)))));

    /// <summary>
    /// Owned by this component, and disposed of with it in OnDestroy.
    /// </summary>
    private readonly AssetBundleSpriteLoader _spriteLoader = new();

    [Authored]
    private Toggle _tipsButton = null!;

    [Authored]
    private Label _tips = null!;

    [Authored]
    private Image _icon = null!;

    [Authored]
    private TouchBlocker _tipsBlocker = null!;

    public void SetResident(int residentId)
    {
        _icon.Sprite = _spriteLoader.LoadResidentFace(residentId);
        _tips.Text = LocalizeUtil.GetResidentSupportDescription(residentId);
    }

    public void ShowIcon() => Get<Animator>().SetTrigger(AnimationShowIcon);

    /// <summary>
    /// Goes through the toggle and not straight to the animator. Otherwise the toggle would stay
    /// on, and the next tap on the face would hide the tips again instead of opening them.
    /// </summary>
    public void HideTips() => _tipsButton.IsOn = false;

    public void ShowSupportTips(bool show) =>
        Get<Animator>().SetTrigger(show ? Constant.Animation.Show : Constant.Animation.Hide);

    protected override void OnCreate()
    {
        _tipsButton.Changed += ShowSupportTips;
        _tipsBlocker.OnClicked += HideTips;
    }

    protected override void OnDestroy() => _spriteLoader.Dispose();
}
