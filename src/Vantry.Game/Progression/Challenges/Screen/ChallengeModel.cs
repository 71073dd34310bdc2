/*
 * Holds the state behind the challenge screen: a lazily built list of rows for each tab, and a
 * working copy of what is still new. ChallengePresenter reads rows through GetCurrentCell and
 * reports each one shown to SetChallengeBadgeStatusToChecked. Nothing reaches the stored
 * notifications until SaveBadgeStatus. The daily and weekly sets must be drawn before the model is
 * made, because its field initializers read them.
 */
namespace Vantry.Game;

/// <summary>The rows of each tab, built when they are first asked for, and which of them are still unseen.</summary>
public sealed class ChallengeModel
{
    /// <summary>
    /// A copy, so that ticking off rows leaves the stored set alone until SaveBadgeStatus compares
    /// the two.
    /// </summary>
    private readonly HashSet<int> _newTotalChallengeIds = [.. Notification.NewTotalChallenges];
    /// <summary>
    /// A set without a known row counts as not new, since there would be no row to see and so no
    /// way to clear the badge.
    /// </summary>
    private bool _isNewDailyChallenge = Notification.HasNewDailyChallenge.CurrentValue && Known(DailySet).Any();
    private bool _isNewWeeklyChallenge = Notification.HasNewWeeklyChallenge.CurrentValue && Known(WeeklySet).Any();
    private List<ChallengeCellData>? _totalCell;
    private List<ChallengeCellData>? _dailyCell;
    private List<ChallengeCellData>? _weeklyCell;

    private static UserData User => UserData.Instance;

    private static UserChallengeNotificationData Notification => UserChallengeNotificationData.Instance;

    private static IReadOnlyList<UserDailyChallengeProgress> DailySet => User.DailyChallenge.DailyChallengeProgresses;

    private static IReadOnlyList<UserDailyChallengeProgress> WeeklySet => User.DailyChallenge.WeeklyChallengeProgresses;

    public bool HasNewChallenge(ChallengeListType type) => type switch
    {
        ChallengeListType.Daily => _isNewDailyChallenge,
        ChallengeListType.Weekly => _isNewWeeklyChallenge,
        _ => _newTotalChallengeIds.Count > 0,
    };

    /// <summary>
    /// Rows keep the IsNewChallenge they were built with, so a badge stays on its row after the row
    /// has been marked as seen, until the list is built again.
    /// </summary>
    public IReadOnlyList<ChallengeCellData> GetCurrentCell(ChallengeListType type) => type switch
    {
        ChallengeListType.Daily => _dailyCell ??= CreateCells(DailySet, _isNewDailyChallenge),
        ChallengeListType.Weekly => _weeklyCell ??= CreateCells(WeeklySet, _isNewWeeklyChallenge),
        _ => _totalCell ??= CreateTotalCells(),
    };

    /// <summary>Notes that a row has been seen. One daily or weekly row counts for its whole set.</summary>
    public void SetChallengeBadgeStatusToChecked(ChallengeListType type, int dataIndex)
    {
        if (type == ChallengeListType.Daily)
            _isNewDailyChallenge = false;
        else if (type == ChallengeListType.Weekly)
            _isNewWeeklyChallenge = false;
        else if (_totalCell?.ElementAtOrDefault(dataIndex) is { } cell)
            _newTotalChallengeIds.Remove(cell.DataId);
    }

    public void SaveBadgeStatus()
    {
        Notification.UpdateNewDailyChallenge(_isNewDailyChallenge);
        Notification.UpdateNewWeeklyChallenge(_isNewWeeklyChallenge);
        // Marks the stored ids that have left the working copy: with 3, 5 and 8 stored and 5 left,
        // 3 and 8 are marked. ToList finishes the comparison before the first mark can change the
        // stored set.
        foreach (var id in Notification.NewTotalChallenges.Except(_newTotalChallengeIds).ToList())
            Notification.SetTotalChallengeToChecked(id);
        Notification.SaveIfNeeded();
    }

    /// <summary>Forgets the daily rows, after a new set has been drawn.</summary>
    public void RefreshDailyCell() => _dailyCell = null;

    /// <summary>Forgets the weekly rows.</summary>
    public void RefreshWeeklyCell() => _weeklyCell = null;

    /// <summary>The entries whose row is still in the table.</summary>
    private static IEnumerable<UserDailyChallengeProgress> Known(IEnumerable<UserDailyChallengeProgress> set) =>
        set.Where(entry => entry.SourceData is not null);

    /// <summary>
    /// Known drops entries without a table row, which is what makes the use of SourceData below
    /// valid. Entries of the same group keep their order in the set.
    /// </summary>
    private static List<ChallengeCellData> CreateCells(IEnumerable<UserDailyChallengeProgress> set, bool isNew) =>
    [
        .. from entry in Known(set)
           let row = entry.SourceData!
           orderby row.@group
           select ChallengeCellData.Of(row, entry.ExtraId, entry.Progress) with { IsNewChallenge = isNew },
    ];

    private List<ChallengeCellData> CreateTotalCells()
    {
        // Read once, so that all rows are judged at the same moment. A challenge is listed at both
        // its opening and its closing second.
        var now = DateUtil.ServerUnixTime();
        return
        [
            .. from row in User.CreateActiveChallenges()
               where row.opened_at <= now && now <= row.closed_at
               orderby row.order
               let isNew = _newTotalChallengeIds.Contains(row.id)
               select ChallengeCellData.Of(row, User.GetChallengeProgress(row)) with { IsNewChallenge = isNew },
        ];
    }
}
