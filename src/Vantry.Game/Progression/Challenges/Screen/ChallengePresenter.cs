/*
 * Drives the challenge screen and feeds its list. OnCreate draws any due set, builds the model and
 * picks the tab; OnStart connects the list and fills it. A routine keeps the countdowns current
 * and reloads the rows when the daily time left jumps up. The chosen tab and the seen badges are
 * written back in OnDestroy.
 */
namespace Vantry.Game;

public sealed class ChallengePresenter : Presenter<ChallengeView, ChallengeEvent>, IListSource
{
    private const int Minute = 60;
    private const int Hour = 60 * Minute;

    private ChallengeModel _model = null!;
    private ChallengeListType _currentType;

    private static UserData User => UserData.Instance;

    private IReadOnlyList<ChallengeCellData> Rows => _model.GetCurrentCell(_currentType);

    public void Open() => View.Show();

    int IListSource.GetNumberOfCells(RecyclingList scroller) => Rows.Count;

    float IListSource.GetCellViewSize(RecyclingList scroller, int dataIndex) => ChallengeCell.Height;

    ListCell IListSource.GetCellView(RecyclingList scroller, int dataIndex, int cellIndex)
    {
        var cell = scroller.GetCellView(ChallengeCell.Template);
        cell.UpdateCell(Rows[dataIndex]);
        // Cells come back for other rows, so the handler is set only if the cell has none yet.
        cell.OnHintPushed ??= OnHint;
        // A row counts as seen once the list asks for its cell. Reading Rows above has already
        // built the list that this index refers to.
        _model.SetChallengeBadgeStatusToChecked(_currentType, dataIndex);
        return cell;
    }

    protected override void OnCreate()
    {
        // Must come before the model is made, which reads the drawn sets at once.
        DrawIfDue();
        _model = new ChallengeModel();
        var lastTab = (ChallengeListType)User.LastOpenedChallengeTab;
        // A saved number that matches no tab, such as 7, falls back to Total.
        _currentType = Enum.IsDefined(lastTab) ? lastTab : ChallengeListType.Total;
        foreach (var type in Enum.GetValues<ChallengeListType>())
            View.UpdateBadge(type, _model.HasNewChallenge(type));

        Event.OnBack += () => View.Hide();
        Event.OnChangeTab += OnChangeTab;
        StartRoutine(ObserveRemainSecForDailyChallenge());
    }

    protected override void OnStart()
    {
        // The source must be set first, as OnChangeTab reloads the list from it.
        View.Scroller.Source = this;
        OnChangeTab(_currentType);
    }

    protected override void OnDestroy()
    {
        User.LastOpenedChallengeTab = (int)_currentType;
        _model.SaveBadgeStatus();
    }

    private static void DrawIfDue() => User.DailyChallenge.RefreshChallengeIfNeeded(User.SpotData);

    /// <summary>The time is shown rounded down, so it changes one second after each whole hour or minute.</summary>
    private static int SecondsUntilTextChanges(int remainSec) => remainSec switch
    {
        >= Hour => (remainSec % Hour) + 1,
        >= Minute => (remainSec % Minute) + 1,
        _ => remainSec,
    };

    private static void OnHint(ChallengeCellData data) =>
        GlobalCanvas.UIStack.PushPrefab(ChallengeHintWindow.Template).Open(data.HintId);

    private void OnChangeTab(ChallengeListType type)
    {
        _currentType = type;
        View.Scroller.ReloadData();
        View.ActivateTab(type);
        View.UpdateAllClearMessage(Rows.Count == 0, type);
    }

    private IEnumerator<Wait> ObserveRemainSecForDailyChallenge()
    {
        // The highest value keeps the first pass from being taken for a new set.
        var previous = int.MaxValue;
        while (true)
        {
            var remainSec = User.DailyChallenge.RemainSecToNextUpdateDaily;
            View.UpdateRemainDailyChallenge(remainSec);
            View.UpdateRemainWeeklyChallenge(User.DailyChallenge.RemainSecToNextUpdateWeekly);

            // The time left only grows when a new set has been drawn, or the clock has been put back.
            if (remainSec > previous)
            {
                // Draw first, then forget the rows, then reload, so that the reload builds them
                // from the new set.
                DrawIfDue();
                _model.RefreshDailyCell();
                _model.RefreshWeeklyCell();
                OnChangeTab(_currentType);
            }

            previous = remainSec;
            // With 7325 seconds left the wait is 125 + 1, which ends at 7199, just below two
            // hours. With 45 left it waits all 45.
            yield return Wait.RealSeconds(SecondsUntilTextChanges(remainSec));
        }
    }
}
