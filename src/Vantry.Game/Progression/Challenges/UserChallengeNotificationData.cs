/*
 * Keeps the new-challenge badges as reactive flags that screens can observe. The daily and weekly
 * flags and the list of checked ids are saved; the sets and the other two flags are worked out
 * from them. Initialize has to run after loading and before ids are added or checked, since it
 * fills both sets. Changes to saved state raise IsDirty, and SaveIfNeeded then writes the file.
 */
using System.Text.Json.Serialization;
using R3;

namespace Vantry.Game;

/// <summary>The badges of challenges that the player has not yet looked at.</summary>
public sealed class UserChallengeNotificationData : SideFile<UserChallengeNotificationData>, ISideFile
{
    private readonly ReactiveProperty<bool> _hasNewTotalChallenge = new();
    private readonly ReactiveProperty<bool> _hasSomeNewChallenge = new();
    /// <summary>
    /// Holds the ids of the saved list for quick lookup, so the two have to change together.
    /// </summary>
    private HashSet<int> _checkedTotalChallengeIdSet = [];
    private HashSet<int> _newTotalChallengeIdSet = [];

    [JsonInclude, JsonPropertyName("0")]
    internal ReactiveProperty<bool> _hasNewDailyChallenge = new();

    [JsonInclude, JsonPropertyName("1")]
    internal ReactiveProperty<bool> _hasNewWeeklyChallenge = new();

    [JsonInclude, JsonPropertyName("2")]
    internal List<int> _checkedTotalChallengeIds = [];

    public static string FileName => "qdca.oz";

    [JsonIgnore]
    public ReadOnlyReactiveProperty<bool> HasNewDailyChallenge => _hasNewDailyChallenge;

    [JsonIgnore]
    public ReadOnlyReactiveProperty<bool> HasNewWeeklyChallenge => _hasNewWeeklyChallenge;

    [JsonIgnore]
    public ReadOnlyReactiveProperty<bool> HasNewTotalChallenge => _hasNewTotalChallenge;

    [JsonIgnore]
    public ReadOnlyReactiveProperty<bool> HasSomeNewChallenge => _hasSomeNewChallenge;

    [JsonIgnore]
    public IReadOnlySet<int> NewTotalChallenges => _newTotalChallengeIdSet;

    /// <summary>Whether something has changed that the file does not hold yet.</summary>
    [JsonIgnore]
    public bool IsDirty { get; private set; }

    /// <summary>Badges the active challenges not yet seen. A player who has seen none starts without badges.</summary>
    public void Initialize(IEnumerable<ChallengeData> activeChallenges)
    {
        List<int> active = [.. activeChallenges.Select(row => row.id)];
        // An empty list is taken as a first run, so the active ids all count as seen and none is
        // left over as new below.
        if (_checkedTotalChallengeIds.Count == 0)
        {
            _checkedTotalChallengeIds = active;
            _hasNewDailyChallenge.Value = _hasNewWeeklyChallenge.Value = false;
            IsDirty = true;
        }

        _checkedTotalChallengeIdSet = [.. _checkedTotalChallengeIds];
        // With 1 and 2 checked and 2 and 3 active, only 3 is new. Checked ids that are no longer
        // active stay in the saved list.
        _newTotalChallengeIdSet = [.. active.Except(_checkedTotalChallengeIds)];
        UpdateDerivedFlags();
    }

    public void AddNewTotalChallenge(int challengeId)
    {
        // IsDirty stays as it is because new ids are not saved; Initialize derives them again from
        // the active rows. A checked or already new id changes nothing.
        if (!_checkedTotalChallengeIdSet.Contains(challengeId) && _newTotalChallengeIdSet.Add(challengeId))
            UpdateDerivedFlags();
    }

    /// <summary>
    /// A checked id cannot be badged again, because AddNewTotalChallenge turns it away.
    /// </summary>
    public void SetTotalChallengeToChecked(int challengeId)
    {
        if (!_checkedTotalChallengeIdSet.Add(challengeId))
            return;

        // The |= operator runs its right side even when IsDirty is already true. A
        // short-circuiting || would then leave the id out of the saved list.
        IsDirty |= _checkedTotalChallengeIds.AddIfAbsent(challengeId);
        _newTotalChallengeIdSet.Remove(challengeId);
        UpdateDerivedFlags();
    }

    public void UpdateNewDailyChallenge(bool hasNew) => Set(_hasNewDailyChallenge, hasNew);

    public void UpdateNewWeeklyChallenge(bool hasNew) => Set(_hasNewWeeklyChallenge, hasNew);

    public void SaveIfNeeded()
    {
        if (!IsDirty)
            return;

        Save();
        // Cleared only after Save returns, so an exception there leaves the change pending.
        IsDirty = false;
    }

    /// <summary>
    /// The set of new ids is not in the file, so the total flag has to wait for Initialize.
    /// </summary>
    protected override void OnLoaded() => UpdateDerivedFlags();

    private void Set(ReactiveProperty<bool> flag, bool value)
    {
        // Compared before the assignment, as afterwards the two would be equal and no change would
        // be noticed.
        IsDirty |= flag.Value != value;
        flag.Value = value;
        UpdateDerivedFlags();
    }

    private void UpdateDerivedFlags()
    {
        // Set before the combined flag, which reads it.
        _hasNewTotalChallenge.Value = _newTotalChallengeIdSet.Count > 0;
        _hasSomeNewChallenge.Value =
            _hasNewDailyChallenge.Value || _hasNewWeeklyChallenge.Value || _hasNewTotalChallenge.Value;
    }
}
