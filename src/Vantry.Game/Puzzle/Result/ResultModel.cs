/*
 * Moves the winnings of one play into UserData in two stages, and keeps copies of the earlier
 * state so that the view can animate from it. The constructor takes the copies,
 * ApplyResultToUserData then saves everything but the treasure, and OpenTreasure later takes new
 * copies and saves the rest. That order matters, because a copy made after an apply would already
 * hold the winnings.
 */
namespace Vantry.Game;

/// <summary>Puts a won play into the save, and remembers how things stood before, for the animations.</summary>
public sealed partial class ResultModel
{
    /// <summary>
    /// Used as a queue: DecoBeforeProgress shows its front, and PopFrontOfDecoBeforeProgress moves
    /// on to the next decoration.
    /// </summary>
    private readonly List<ObscuredDecoData> _copyDecoBeforeProgress = [];

    public ResultModel(PuzzleResultData resultData)
    {
        ResultData = resultData;
        CopyBeforeApply();
    }

    public PuzzleResultData ResultData { get; }

    /// <summary>The first met resident who gets presents, as it was without them.</summary>
    public ObscuredResidentData? ResidentBeforePresent { get; private set; }

    /// <summary>The next decoration whose tickets are to be shown, as it was without them.</summary>
    public ObscuredDecoData? DecoBeforeProgress => _copyDecoBeforeProgress.FirstOrDefault();

    public bool IsTreasureOpened { get; private set; }

    public ResultEncounter Encounter { get; private set; }

    public bool HasTreasure => ResultData.DroppedTreasures.Count > 0;

    public bool NoDropItemsAtAll => ResultData.DroppedItems.Count == 0 && !HasTreasure;

    private static UserData User => UserData.Instance;

    private static MasterData Master => MasterData.Instance;

    /// <summary>Saves all that the play has won, except what is in its treasure.</summary>
    public void ApplyResultToUserData()
    {
        var stage = Master.Stage.ByID(ResultData.StageId)!;
        var isDailyEvent = Master.DailyEvent.Array.Any(row => row.spot_id == stage.spot_id);
        var nextStage = Master.FindStage(stage.spot_id, stage.level + 1);
        // True for a daily event's spot and for a stage with no successor at level + 1.
        ResultData.NoSpotLevel = isDailyEvent || nextStage is null;

        User.SpotData.AddPlayCount(stage.spot_id);
        // The play is added before the count is compared, so this win can itself raise the level.
        // Without a next stage the right side is null, the comparison is false and the level
        // stays.
        if (User.SpotData.GetProgress(stage.spot_id).PlayCount >= nextStage?.required_play_count)
            User.SpotData.SetSpotLevel(stage.spot_id, stage.level + 1);

        ApplyXp();
        // ResultView.PlayCoin works out the same sum for its counter, so the two must change
        // together.
        Queue(ItemType.Coin, 0, ResultData.DroppedCoin + stage.coin);
        Apply(ResultData.DroppedItems);
        CountWin(stage, isDailyEvent);
        Encounter = ApplyEncounter(stage.spot_id);

        User.PuzzleMode.ResetPuzzleMode(stage.spot_id);
        // The probability is a percentage: 25 becomes 0.25. The mode is reset first, so a
        // successful draw is not wiped out again.
        if (LootBox.Bernoulli(stage.silhouette_probability / 100f))
            User.PuzzleMode.SetShilhoutteMode(stage.spot_id);

        User.Save();
        TrackClearPercentage(stage);
    }

    /// <summary>Saves the treasure's contents, once.</summary>
    public void OpenTreasure()
    {
        // A second call must not pay out the same treasures again.
        if (IsTreasureOpened)
            return;

        IsTreasureOpened = true;
        CopyBeforeApply();
        Apply(ResultData.DroppedTreasures);
        User.Save();
    }

    public void PopFrontOfDecoBeforeProgress()
    {
        if (_copyDecoBeforeProgress.Count > 0)
            _copyDecoBeforeProgress.RemoveAt(0);
    }

    /// <summary>
    /// Runs after CountWin, so this win is among the clears. With 2 clears in 3 plays it sends 66,
    /// the fraction being cut off; a play count of 0 is divided as 1.
    /// </summary>
    private static void TrackClearPercentage(StageData stage)
    {
        var played = User.Log.PuzzlePlayedCount.GetCount(stage.spot_id, stage.level);
        var cleared = User.Log.PuzzleClearCount.GetCount(stage.spot_id, stage.level);
        ExternalSdk.Tracking.TrackStageClearPercentage(stage.id, (int)(cleared * 100f / Math.Max(played, 1)));
    }

    private void ApplyXp()
    {
        User.AddXp(ResultData.Xp);
        // AddXp has to come first, because the range ends at the level it leaves behind. Going
        // from level 4 to 6 gives rows 5 and 6; without a new level the list is empty and both
        // sums below are 0.
        var gained = Master.PlayerLevel.Array
            .Where(row => row.id > ResultData.UserLevelBeforePlay && row.id <= User.Level.CurrentValue).ToList();
        if (LimitedEventUtil.GetCurrentCampaign() is { } campaign && gained.Exists(row => row.id == campaign.level))
            User.CampaignData.Achieve(campaign.id);

        User.CurrencyPackageData.CheckNewPackage();
        if (gained.Sum(row => row.max_heart) is > 0 and var hearts)
            User.Heart.Recover(hearts, allowExceedMax: true);
        Queue(ItemType.Gem, 0, gained.Sum(row => row.reward_gem));
    }

    private void CountWin(StageData stage, bool isDailyEvent)
    {
        User.Log.PuzzleContinuousClearCount++;
        User.Log.PuzzleClearCount.IncrementCount(stage.spot_id, stage.level);
        if (isDailyEvent)
            User.Log.DailyEventClearCount++;

        User.DailyEventToken.Deactivate(stage.spot_id);
        User.DailyChallenge.RefreshChallengeIfNeeded(User.SpotData);
        User.DailyChallenge.UpdatePuzzleProgress(ResultData);
    }
}
