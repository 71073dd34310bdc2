/*
 * Runs the challenge list for the tutorial in two phases. At first the popup explains, a blocker
 * covers the list, and no row offers its hint. When the popup finishes, both are switched off and
 * the list is reloaded, which gives the first row its arrow and hint handler. Closing that hint
 * hides the list, and once hidden the group leaves the stack, so that the waiting step can
 * continue.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>
/// The challenge list with its lasting challenges only, explained by the builder, and closed by the hint of the first.
/// Its tabs, close button and backdrop do nothing. It notes no row as seen.
/// </summary>
public sealed class TutorialChallenge : UIGroup, IListSource
{
    public static readonly Template<TutorialChallenge> Template = new(() => Compose<TutorialChallenge>(group =>
        FullCanvas(
                group._view = ChallengeView.Template.Build(),
                PointerCatcher().KeepNode(out group._tutorialBlocker),
                group._tutorialPopup = TutorialChallengePopup.Template.Build())
            .Having(group._event = new ChallengeEvent())));

    [Authored]
    private ChallengeView _view = null!;

    [Authored]
    private ChallengeEvent _event = null!;

    [Authored]
    private Template<ChallengeCell> _cellPrefab = TutorialChallengeCell.Template;

    [Authored]
    private Template<TutorialChallengeHint> _hintPrefab = TutorialChallengeHint.Template;

    [Authored]
    private Node _tutorialBlocker = null!;

    [Authored]
    private TutorialChallengePopup _tutorialPopup = null!;

    /// <summary>
    /// Created in OnCreate, before OnStart makes the list ask for its rows.
    /// </summary>
    private ChallengeModel _model = null!;

    private float _cellSize = 100;

    /// <summary>
    /// Asks the model anew at each access, and always for the Total list, whatever tab is pressed.
    /// </summary>
    private IReadOnlyList<ChallengeCellData> Rows => _model.GetCurrentCell(ChallengeListType.Total);

    /// <summary>
    /// Turns false once OnPopupFinished deactivates the popup's node; from then on OnBack does
    /// nothing.
    /// </summary>
    private bool IsExplaining => _tutorialPopup is { Enabled: true, Node.IsActive: true };

    /// <summary>Shows the list. The caller goes on once it has left the stack.</summary>
    public void Open() => _view.Show();

    /// <summary>Turns the builder's page while he explains; does nothing after.</summary>
    public override void OnBack()
    {
        if (IsExplaining)
            _tutorialPopup.OnNext();
    }

    int IListSource.GetNumberOfCells(RecyclingList scroller) => Rows.Count;

    float IListSource.GetCellViewSize(RecyclingList scroller, int dataIndex) => _cellSize;

    ListCell IListSource.GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView(_cellPrefab);
        cell.UpdateCell(Rows[dataIndex]);
        // While the popup's node is active no row gets the arrow or the handler, and afterwards
        // only cell index 0 can.
        var active = cellIndex == 0 && !_tutorialPopup.Node.IsActive && cell.OnHintPushed is null;
        cell.Find<TutorialChallengeCell>()?.SetArrowActive(active);
        // Other rows get null, which removes a handler that a reused cell may still carry.
        cell.OnHintPushed = active ? OnHint : null;
        return cell;
    }

    protected override void OnCreate()
    {
        _cellSize = ChallengeCell.Height;
        _model = new ChallengeModel();
        _tutorialPopup.OnFinished = OnPopupFinished;
        _view.UpdateBadge(ChallengeListType.Total, _model.HasNewChallenge(ChallengeListType.Total));
        _view.UpdateBadge(ChallengeListType.Daily, visible: false);
        _view.UpdateBadge(ChallengeListType.Weekly, visible: false);
    }

    protected override void OnStart()
    {
        _view.Scroller.Source = this;
        _view.Scroller.ReloadData();
        // Fixes the tab to Total, the one list that Rows reads.
        _view.ActivateTab(ChallengeListType.Total);
        _view.UpdateAllClearMessage(allCleared: false, ChallengeListType.Total);
    }

    private void OnPopupFinished()
    {
        // Must come before the reload, because GetCellView reads this state to decide whether the
        // first row offers its hint.
        _tutorialPopup.Node.SetActive(false);
        // The blocker lies between the list and the popup, so the list can't be pressed until it
        // is gone.
        _tutorialBlocker.SetActive(false);
        _view.Scroller.ReloadData();
    }

    private void OnHint(ChallengeCellData cellData)
    {
        var hint = GlobalCanvas.UIStack.PushPrefab(_hintPrefab);
        // Subscribed before the hint opens. Closing the hint starts the hide, and LeaveStack runs
        // only when the hide has ended.
        hint.OnPoppedFromStack += () =>
        {
            _view.OnPostHide += LeaveStack;
            _view.Hide(forceHide: true);
        };
        hint.Open(cellData.HintId);
    }
}
