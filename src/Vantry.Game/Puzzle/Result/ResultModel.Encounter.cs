/*
 * Works out what a win at a limited event's spot has earned, writes it to the user's data and
 * returns which kind it was. ApplyEncounter chooses by the master data: hints at spots that reward
 * them, otherwise the resident once the spot's level is high enough.
 */
namespace Vantry.Game;

// Given with the rest of the win rather than with its window: after a crash, no later win might earn it again.
public sealed partial class ResultModel
{
    private static ResultEncounter ApplyEncounter(int spotId)
    {
        if (Master.Spot.ByID(spotId) is not { type: SpotType.Limited } spot
            || Master.LimitedEvent.Array.FirstOrDefault(row => row.spot_id == spotId) is not { } limitedEvent)
        {
            return ResultEncounter.None;
        }

        var level = User.SpotData.GetProgress(spotId).Level;
        if (spot.RewardsHintItems)
            return RevealHints(spot.HintItemsAt(level));

        // Higher levels reach Welcome again, but a resident who already has the default costume
        // gives None.
        return level >= limitedEvent.resident_encount_spot_level ? Welcome(spot.resident_id) : ResultEncounter.None;
    }

    private static ResultEncounter RevealHints(IEnumerable<int> hintItemIds)
    {
        // The list is fixed before the unlocking, as a lazy query would be filtered again for the
        // count and find none left.
        var secrets = hintItemIds.Select(id => User.UserHintItem.GetHintItem(id, isIconId: false))
            .Where(item => !item.UnlockedHint).ToList();
        secrets.ForEach(item => item.SetHintUnlocked());
        return secrets.Count > 0 ? ResultEncounter.Hints : ResultEncounter.None;
    }

    private static ResultEncounter Welcome(int residentId)
    {
        switch (User.Resident.GetResident(residentId))
        {
            case null:
                User.Resident.AddResident(residentId, unlockDefaultcostume: true);
                return ResultEncounter.Resident;
            case { HasDefaultCostume: false } resident:
                resident.HasDefaultCostume = true;
                return ResultEncounter.DefaultCostume;
            default:
                return ResultEncounter.None;
        }
    }
}
