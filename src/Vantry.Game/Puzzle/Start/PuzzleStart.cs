/*
 * Runs the banner before a play as a chain of routines. Show fills in the texts and reveals the
 * target count; ShowSupport introduces the resident, whose texts and picture Show must have set;
 * Hide brings the HUD back and switches the node off. Each of these ends by invoking a callback on
 * the PuzzleEvent above it, and waits for a call to go on. Only the celebration leads straight
 * into Hide.
 */
namespace Vantry.Game;

/// <summary>
/// The banner before a play. It reports the end of each of its steps, and is told which comes next.
/// </summary>
public sealed partial class PuzzleStart : Component
{
    public static readonly int AnimationShowSupport = Animator.Hash("ShowSupport");

    private const float SupportSeconds = 3;

    private readonly AssetBundleSpriteLoader _spriteLoader = new();
    /// <summary>
    /// Set by a tap at any step, but read only while the resident is being introduced.
    /// </summary>
    private bool _skip;

    [Authored]
    private Label _targetLabel = null!;

    [Authored]
    private Node[] _hideInStart = [];

    [Authored]
    private Node _support = null!;

    [Authored]
    private Image _supportImage = null!;

    [Authored]
    private Label _supportTitle = null!;

    [Authored]
    private Label _supportDecription = null!;

    [Authored]
    private Node _supportEffect = null!;

    [Authored]
    private RectNode _fadeMask = null!;

    [Authored]
    private CanvasGroup _footerCover = null!;

    /// <summary>
    /// Looked up anew at each use, so the node must sit below a PuzzleEvent whenever a step ends.
    /// </summary>
    private PuzzleEvent Event => Node.GetInParents<PuzzleEvent>();

    /// <summary>
    /// The celebration only animates the label, so a lowered total has to be passed in here to be
    /// seen.
    /// </summary>
    public void UpdateTargetLabel(int totalTarget) =>
        _targetLabel.Text = LocalizedString.ReplaceWithKey("pz_ui_start_target", "count", totalTarget);

    /// <param name="supportResidentId">0 when nobody helps.</param>
    public void Show(int supportResidentId)
    {
        ShowHud(false);
        _support.SetActive(false);
        if (supportResidentId > 0)
        {
            _supportImage.Sprite = _spriteLoader.LoadResidentStand(supportResidentId);
            _supportDecription.Text = LocalizeUtil.GetResidentSupportDescription(supportResidentId);
            _supportTitle.Text = LocalizedString.ReplaceWithKey(
                "pz_ui_support_comming", "resident", LocalizeUtil.GetResidentName(supportResidentId));
        }

        StartRoutine(Reveal());
    }

    /// <summary>Introduces the resident, for a few seconds or until the player taps.</summary>
    public void ShowSupport() => StartRoutine(IntroduceSupport());

    /// <summary>Celebrates a lowered number of targets, and then hides.</summary>
    public void ShowSupportEffect() => StartRoutine(Celebrate());

    public void Hide() => StartRoutine(Leave());

    protected override void OnCreate() => Get<TouchBlocker>().OnClicked += () => _skip = true;

    protected override void OnDestroy() => _spriteLoader.Dispose();

    /// <summary>
    /// The cover is active exactly when the HUD parts are not, so the targets stay covered until
    /// the HUD returns.
    /// </summary>
    private void ShowHud(bool show)
    {
        foreach (var part in _hideInStart)
            part.SetActive(show);
        _footerCover.Node.SetActive(!show);
    }

    private IEnumerator<Wait> Reveal()
    {
        // Outlasts the banner's arrival, whose last key is at 0.6 s, so the text is not uncovered
        // while the banner still grows.
        yield return Wait.Seconds(1);
        // Goes 100 beyond the mask's own width: one 900 wide is sent to x 1000.
        yield return _fadeMask.TweenLocalX(_fadeMask.Size.X + 100, 0.8f);
        yield return Wait.Seconds(0.25f);
        Event.OnShowPuzzleStart?.Invoke();
    }

    private IEnumerator<Wait> IntroduceSupport()
    {
        _support.SetActive(true);
        yield return Get<Animator>().PlayThrough(AnimationShowSupport);

        // Cleared after the slide-in, so that an earlier tap does not cut the introduction short.
        _skip = false;
        // Ends at the first tap or after 3 s of frame time, whichever comes first.
        for (var elapsed = 0f; !_skip && elapsed < SupportSeconds; elapsed += App.Clock.Delta)
            yield return Wait.NextFrame;
        Event.OnShowPuzzleStartSupport?.Invoke();
    }

    private IEnumerator<Wait> Celebrate()
    {
        _supportEffect.SetActive(true);
        _targetLabel.Get<Animator>().SetTrigger(Constant.Animation.Show);
        AudioManager.Instance.PlaySE(App.Resources.Sound("se_puzzle_find"));
        yield return Wait.Seconds(1.5f);
        // No callback is invoked here; listeners hear only of the end of Hide.
        Hide();
    }

    private IEnumerator<Wait> Leave()
    {
        // Not waited for: its 0.4 s run alongside the Hide clip, whose fade ends at 0.65 s, before
        // ShowHud switches the cover off.
        _footerCover.TweenAlpha(0, 0.4f);
        yield return Get<Animator>().PlayThrough(Constant.Animation.Hide);
        ShowHud(true);
        Event.OnHidePuzzleStart?.Invoke();
        // Comes last, so the listeners are called while the node is still active.
        Node.SetActive(false);
    }
}
