namespace Vantry.Game;

/// <summary>Gives an older save what the present master data takes for granted.</summary>
public static class UserDataValidator
{
    /// <summary>Repairs the live record, unsaved. Without master data, the repair waits for its arrival.</summary>
    public static void ValidateAndRepair()
    {
        var user = UserData.Instance;
        user.RepairPending = !user.Initialized;
        if (user.RepairPending)
            return;

        AddDefaultSpots(user);
        MeetResidentsOfOwnedSpots(user);
        user.Heart.ValidateAndFix();
    }

    private static void AddDefaultSpots(UserData user)
    {
        foreach (var spotId in MasterData.Instance.Constant.default_spots)
        {
            if (!user.SpotData.HasSpot(spotId))
                user.SpotData.AddSpot(spotId);
        }
    }

    private static void MeetResidentsOfOwnedSpots(UserData user)
    {
        foreach (var spot in user.SpotData.NormalSpots())
        {
            var id = spot.resident_id;
            if (id != 0 && MasterData.Instance.Resident.Exist(id) && !user.Resident.Exist(id))
                user.Resident.AddResident(id, unlockDefaultcostume: true);
        }
    }
}
