namespace Vantry.Game;

public sealed partial class UserData
{
    /// <summary>Whether the tutorial's last step has been reached.</summary>
    public static bool IsTutorialFinished =>
        HasAccount && MasterData.HasData && Instance.TutorialId >= MasterData.Instance.Tutorial.Last?.id;

    public void UpdateTutorialProgress(int tutorialId) => TutorialId = tutorialId;

    /// <summary>How far a total challenge has come, to be compared with its target count.</summary>
    public int GetChallengeProgress(ChallengeData challengeData)
    {
        var id = challengeData.target_id;
        return challengeData.type switch
        {
            ChallengeType.BuildSpot => OneIf(SpotData.HasSpot(id)),
            ChallengeType.BuildProductionFacility => OneIf(ProductionFacility.Exist(id)),
            ChallengeType.PuzzleContinuousClear => Log.PuzzleContinuousClearCount,
            ChallengeType.UseBooster => Log.BoosterUsedCount.GetCount(id),
            ChallengeType.PurchaseBooster => Log.BoosterPurchasedCount.GetCount(id),
            ChallengeType.ResidentSupport => Log.ResidentSupportCount.GetCount(id),
            ChallengeType.ResidentPresent => Log.MapResidentPresentCount.GetCount(id),
            ChallengeType.MapPinchOut => OneIf(Log.MapPinchOut),
            ChallengeType.UserLevel => _level.Value,
            ChallengeType.DailyEventClearCount => Log.DailyEventClearCount,
            ChallengeType.PuzzleClearCount => Log.PuzzleClearCount.GetSum(id),
            ChallengeType.ChangePlayerName => OneIf(Log.ChangePlayerName),
            ChallengeType.ChangePlayerIcon => OneIf(Log.ChangePlayerIcon),
            ChallengeType.DescriptionItemCount => UserHintItem.GetDescriptionItemCount(),
            _ => 0,
        };

        static int OneIf(bool done) => done ? 1 : 0;
    }

    /// <summary>The total challenges that are not cleared, not waiting for another, and open now.</summary>
    public List<ChallengeData> CreateActiveChallenges()
    {
        if (!MasterData.HasData)
            return [];

        var now = DateUtil.ServerUnixTime();
        return
        [
            .. MasterData.Instance.Challenge.Array.Where(row =>
                !Challenge.IsCleared(row.id)
                && (row.dependency == 0 || Challenge.IsCleared(row.dependency))
                && row.opened_at <= now && now <= row.closed_at),
        ];
    }

    /// <summary>The first active total challenge that has reached its target; 0 for none.</summary>
    public int GetAchievedChallengeId() =>
        CreateActiveChallenges().Find(row => GetChallengeProgress(row) >= row.target_count)?.id ?? 0;

    /// <summary>Gives the default costume to every met resident who would otherwise have nothing to wear.</summary>
    public void SetupResidentCostume()
    {
        foreach (var row in MasterData.Instance.Resident.Array)
        {
            if (Resident.GetResident(row.id) is { } resident
                && !CostumeUtil.GetCostumes(row.id).Any(costume => CostumeData.HasCostume(costume.id)))
            {
                resident.HasDefaultCostume = true;
            }
        }
    }
}
