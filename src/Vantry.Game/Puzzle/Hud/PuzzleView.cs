/*
 * Holds the parts of the HUD and passes calls on to them, while presses and taps go out through
 * the callbacks of the PuzzleEvent above its node. The Initialize methods and AddLevel ready the
 * screen, ShowPuzzleStart puts up the banner, and OnPuzzleStart then records the opening view and
 * enables the boosters. A pause begins with ShowPause; HidePause only steps back in the popup,
 * whose OnResume event tells when the play goes on. The timer's look follows two animator
 * parameters, RemainTime and Pause.
 */
namespace Vantry.Game;

/// <summary>Shows a play, and reports what the player does to the <see cref="PuzzleEvent"/> above it.</summary>
public sealed partial class PuzzleView : Component
{
    /// <summary>The seconds that a found object takes to fly to its slot.</summary>
    public const float DropItemMoveTime = 0.9f;

    /// <summary>
    /// Has to hash the same name that the conditions of s_timer use, or the timer would never leave
    /// its Running look for Warning or Over.
    /// </summary>
    public static readonly int AnimatorRemainTime = Animator.Hash("RemainTime");

    // Far more seconds than the timer warns of.
    private const int NoHurry = 10000;

    /// <summary>
    /// Set by OnPuzzleStart, and the view that HintItemIsRightOrLeft goes back to, so that hint
    /// needs the play to have started.
    /// </summary>
    private View _startView;

    [Authored]
    private PanZoomBackground _background = null!;

    [Authored]
    private PuzzleGameEffect _gameEffect = null!;

    [Authored]
    private RectNode _footer = null!;

    [Authored]
    private RectNode _viewPortForSilhouetteMode = null!;

    [Authored]
    private Button _pauseButton = null!;

    [Authored]
    private PuzzleBoosterButton _boosterHint = null!;

    [Authored]
    private PuzzleBoosterButton _boosterExtendTime = null!;

    [Authored]
    private PuzzleTargetBar _targetBar = null!;

    [Authored]
    private PuzzleTargetItemInfo[] _targetItems = [];

    [Authored]
    private PuzzlePenaltyEffect _penaltyEffect = null!;

    [Authored]
    private PuzzleStart _start = null!;

    [Authored]
    private PuzzlePausePopup _pausePopup = null!;

    [Authored]
    private DroppedItemsView _droppedItems = null!;

    [Authored]
    private PuzzleSupportUI _supportUI = null!;

    [Authored]
    private Label _remainTime = null!;

    [Authored]
    private Animator _remainTimeAnimator = null!;

    [Authored]
    private PuzzleExtendTimeEffect _extendTimeEffect = null!;

    [Authored]
    private Node _startDashBonusUI = null!;

    /// <summary>Whether the one hint-item button that a play allows has been pressed.</summary>
    public bool IsHintBtnUsed { get; private set; }

    /// <summary>
    /// Looked up on first use and then kept. The click handlers read it only when they fire, so the
    /// view can be created before it is placed under its PuzzleEvent.
    /// </summary>
    private PuzzleEvent Event => field ??= Node.GetInParents<PuzzleEvent>();

    private Camera Camera => _background.Camera;

    public PuzzleBackground AddBackground(Template<PuzzleBackground> background) =>
        background.Instantiate(_background.Node);

    public PuzzleLevel AddLevel(Template<PuzzleLevel> template)
    {
        var level = template.Instantiate(_background.Node);
        // The objects' resting colours have alpha 0 and their blink raises it to 1, which only
        // makes sense with this material.
        foreach (var sprite in level.Node.FindAllInChildren<SpriteRenderer>())
            sprite.Material = Material.Brighten;
        return level;
    }

    /// <summary>Silhouettes take higher slots than names, which leaves the picture less room.</summary>
    public void InitializeMode(PuzzleMode mode)
    {
        if (mode != PuzzleMode.Silhouette)
            return;

        // The footer grows from 132 to 196, and the viewport must change with it: with the shelf's
        // rise of 20, its lower inset goes from 152 to 216.
        _footer.Size = _footer.Size with { Y = SilhouetteFooterHeight };
        _background.SetViewport(_viewPortForSilhouetteMode);
    }

    public void InitializeBackground() => _background.ZoomInMax();

    public void InitializePausePopup(ItemType requiredItemType, int requiredItemCount) =>
        _pausePopup.SetConfirmBody(requiredItemType, requiredItemCount);

    public void UpdateRemainTime(int remainSec)
    {
        // The text is written into a stack buffer, which spares a new string at each update.
        _remainTime.SetText(ClockText.Minutes(stackalloc char[ClockText.MostLength], remainSec));
        _remainTimeAnimator.SetInteger(AnimatorRemainTime, remainSec);
    }

    /// <summary>
    /// Hides the timer's root, and with it the vignette, the start-dash pill and the extend-time
    /// effect.
    /// </summary>
    public void HideRemainTime() => _remainTimeAnimator.Node.SetActive(false);

    /// <summary>
    /// The counts are read at the moment of the call, so call this again whenever the player's
    /// boosters change.
    /// </summary>
    public void UpdateBoosterItem()
    {
        _boosterHint.Count = UserData.Instance.GetItemCount(ItemType.Booster, (int)BoosterType.Hint);
        _boosterExtendTime.Count = UserData.Instance.GetItemCount(ItemType.Booster, (int)BoosterType.ExtendTime);
    }

    /// <summary>
    /// Interactable is a separate switch from Enabled, which OnCreate clears and OnPuzzleStart
    /// sets, so this does not lift the lock before the start.
    /// </summary>
    public void SetEnableHint(bool enable) => _boosterHint.Button.Interactable = enable;

    /// <param name="supportResidentId">0 when nobody helps.</param>
    public void ShowPuzzleStart(int totalTargetItems, int supportResidentId)
    {
        _supportUI.Node.SetActive(supportResidentId != 0);
        if (supportResidentId != 0)
            _supportUI.SetResident(supportResidentId);

        _start.Node.SetActive(true);
        _start.UpdateTargetLabel(totalTargetItems);
        _start.Show(supportResidentId);
    }

    public void ShowPuzzleStartSupport() => _start.ShowSupport();

    /// <summary>
    /// Gives the bar and the banner the same new total, so that the two agree before the effect
    /// plays.
    /// </summary>
    public void OnReduceTarget(int targetSize)
    {
        InitializeTargetBar(targetSize);
        _start.UpdateTargetLabel(targetSize);
        _start.ShowSupportEffect();
    }

    public void HidePuzzleStart() => _start.Hide();

    /// <summary>The banner has gone, and the controls come alive.</summary>
    public void OnPuzzleStart()
    {
        _supportUI.ShowIcon();
        _startView = Camera.View;
        Connect(_boosterHint, BoosterType.Hint);
        Connect(_boosterExtendTime, BoosterType.ExtendTime);
        // Each call adds handlers, so OnPuzzleStart must run once per view; a second run would
        // report every press twice. The event names no item, and its listener has to find the
        // pressed button itself.
        foreach (var slot in _targetItems)
            slot.HintButton.Clicked += () => Event.OnUseHintBtn?.Invoke();
    }

    public void ShowPause()
    {
        _pausePopup.ShowPause();
        _remainTimeAnimator.SetBool(Constant.Animation.Pause, true);
    }

    /// <summary>Goes one step back in the pause popup.</summary>
    public void HidePause() => _pausePopup.OnBack();

    /// <summary>
    /// HidePause does not clear the flag, since it may only lead from the question back to the
    /// first panel; until this is called the timer keeps its paused pose.
    /// </summary>
    public void OnResume() => _remainTimeAnimator.SetBool(Constant.Animation.Pause, false);

    /// <summary>
    /// 10000 lies above the warning range, so the timer turns to Running even if the play was won
    /// with 3 seconds left. The label keeps its time, but a later UpdateRemainTime would overwrite
    /// the parameter.
    /// </summary>
    public void OnWin() => _remainTimeAnimator.SetInteger(AnimatorRemainTime, NoHurry);

    public void ShowStartDashBonus() => _startDashBonusUI.SetActive(true);

    public void HideStartDashBonus() => _startDashBonusUI.SetActive(false);

    /// <summary>
    /// The pause button and the picture report from the start, while the boosters stay disabled
    /// until Connect gives them their handlers.
    /// </summary>
    protected override void OnCreate()
    {
        _pauseButton.Clicked += () => Event.OnPause?.Invoke();
        _background.OnClicked += position => Event.OnTouchScreen?.Invoke(position);
        _boosterHint.Button.Enabled = _boosterExtendTime.Button.Enabled = false;
    }

    private void Connect(PuzzleBoosterButton booster, BoosterType type)
    {
        booster.Button.Enabled = true;
        booster.Button.Clicked += () => Event.OnUseBooster?.Invoke(type);
    }
}
