/*
 * Leads the player through the first puzzle as a chain of states, moved on by closed popups,
 * accepted taps, the booster and timers. The state decides what is allowed: OnTouchedItem accepts
 * only the object that is due, and the hint and the idle help each open in a single state. OnStart
 * has to come first, since it keeps the level whose order of objects the script relies on.
 */
namespace Vantry.Game;

/// <summary>
/// The first puzzle: the player finds its three objects one at a time, the first pointed out, the second with a hint
/// booster, and the last alone.
/// </summary>
public sealed partial class TutorialPuzzleDelegate1 : TutorialPuzzleDelegate
{
    /// <summary>
    /// The pause after the first and the second find, during which no tap counts.
    /// </summary>
    public const float WaitCollectItemSec = 2.5f;

    private const float FadeSeconds = 0.5f;
    private const float BoosterSeconds = 2;

    private PuzzleLevel? _level;
    private Routine? _follow;

    [Authored]
    private Animator _initialHighlight = null!;

    [Authored]
    private Template<TutorialPopup> _initialPopupPrefab = TutorialPopup.Template;

    [Authored]
    private Animator _itemHighlight = null!;

    [Authored]
    private Node _boosterArrow = null!;

    [Authored]
    private Template<TutorialPopup> _lastPopupPrefab = TutorialPopup.Template;

    [Authored]
    private Animator _lastHighlight = null!;

    [Authored]
    private Camera _camera = null!;

    /// <summary>
    /// The steps are listed in the order in which the script reaches them.
    /// </summary>
    public enum SubState
    {
        Start = 0,
        InitialPopup = 1,
        HighlightItem = 2,
        WaitCollectItem1 = 3,
        IndicateBooster = 4,
        WaitBooster = 5,
        WaitTouchItem2 = 6,
        WaitCollectItem2 = 7,
        LastPopup = 8,
        Finish = 9,
    }

    public SubState State { get; private set; }

    public override bool HasTimeLimit => false;

    public override bool EnableBoosterExtendTime => false;

    /// <summary>
    /// This holds only while the arrow shows, and OnUseBooster leaves the state at once, so one
    /// hint can be used.
    /// </summary>
    public override bool EnableBoosterHint => State == SubState.IndicateBooster;

    public override bool EnablePause => false;

    public override bool EnableHelper => State == SubState.Finish;

    /// <summary>
    /// This slot is meant to hold the object at index 1, which WaitTouchItem2 accepts.
    /// </summary>
    public override int BoosterHintItemIndex => 1;

    public override bool IsTimeHidden => true;

    public override void OnStart(PuzzleLevel level)
    {
        _level = level;
        State = SubState.InitialPopup;
        Show(_initialHighlight);
        OpenPopup(_initialPopupPrefab, "tup_popup_1_1", OnInitialPopupClosed);
    }

    public override bool OnTouchedItem(PuzzleItem item)
    {
        // Before OnStart, or for an object that is not in the level, the index is -1 and no case
        // fits. A tap on the second object during HighlightItem gives (HighlightItem, 1) and is
        // refused too.
        var index = _level is null ? -1 : _level.PuzzleItems.ToList().IndexOf(item);
        switch (State, index)
        {
            case (SubState.HighlightItem, 0):
                // The routine loops without end, so it has to be stopped from here.
                _follow?.Stop();
                Hide(_itemHighlight);
                // The node stays active for the fade, or the hiding animation would be cut off.
                After(FadeSeconds, () => _itemHighlight.Node.SetActive(false));
                State = SubState.WaitCollectItem1;
                After(WaitCollectItemSec, IndicateBooster);
                return true;
            case (SubState.WaitTouchItem2, 1):
                State = SubState.WaitCollectItem2;
                After(WaitCollectItemSec, ShowLastPopup);
                return true;
            case (SubState.Finish, 2):
                return true;
            default:
                return false;
        }
    }

    public override void OnUseBooster()
    {
        if (State != SubState.IndicateBooster)
            return;

        State = SubState.WaitBooster;
        _boosterArrow.SetActive(false);
        // Even the hinted object cannot be taken until these two seconds have passed.
        After(BoosterSeconds, () => State = SubState.WaitTouchItem2);
    }

    protected override void OnCreate()
    {
        _itemHighlight.Node.SetActive(false);
        _boosterArrow.SetActive(false);
        _lastHighlight.Node.SetActive(false);
        // The script cannot get past IndicateBooster without a hint, so a player who has none is
        // given one.
        if (UserData.Instance.GetItemCount(ItemType.Booster, (int)BoosterType.Hint) <= 0)
            UserData.Instance.AddItem(ItemType.Booster, (int)BoosterType.Hint, 1);
    }

    private void OnInitialPopupClosed()
    {
        Hide(_initialHighlight);
        After(FadeSeconds, () =>
        {
            _initialHighlight.Node.SetActive(false);
            // The state changes only after the fade, so the first object cannot be taken before
            // the spotlight is on it.
            State = SubState.HighlightItem;
            Show(_itemHighlight);
            _follow = StartRoutine(FollowFirstItem());
        });
    }

    /// <summary>Keeps the spotlight on the first object, however the picture is dragged or zoomed.</summary>
    private IEnumerator<Wait> FollowFirstItem()
    {
        var item = _level!.PuzzleItems[0].Node;
        var parent = (RectNode)_itemHighlight.Node.Parent!;
        while (true)
        {
            // The object lies in the world and the spotlight on the canvas, so the position goes
            // through screen coordinates into the parent's space.
            var point = _camera.WorldToScreen(item.Position);
            _itemHighlight.Node.LocalPosition = parent.ScreenToLocal(point);
            yield return Wait.NextFrame;
        }
    }

    private void IndicateBooster()
    {
        State = SubState.IndicateBooster;
        _boosterArrow.SetActive(true);
    }

    private void ShowLastPopup()
    {
        State = SubState.LastPopup;
        Show(_lastHighlight);
        // After the popup closes, the highlight stays for half a second and fades for another. The
        // last object therefore counts from one second after the closing.
        OpenPopup(_lastPopupPrefab, "tup_popup_1_2", () => After(FadeSeconds, () =>
        {
            Hide(_lastHighlight);
            After(FadeSeconds, () =>
            {
                _lastHighlight.Node.SetActive(false);
                State = SubState.Finish;
            });
        }));
    }
}
