namespace Vantry.Game;

/// <summary>What a resident can wear.</summary>
public static class CostumeUtil
{
    /// <summary>The resident's costumes in table order, owned or not.</summary>
    public static IEnumerable<CostumeData> GetCostumes(int residentId) =>
        MasterData.Instance.Costume.Array.Where(costume => costume.resident_id == residentId);

    /// <summary>Whether a met resident has a choice, counting the default costume and those owned.</summary>
    public static bool HasMultiplelCostume(int residentId)
    {
        var user = UserData.Instance;
        if (user.Resident.GetResident(residentId) is not { } resident)
            return false;

        var owned = GetCostumes(residentId).Count(costume => user.CostumeData.HasCostume(costume.id));
        return owned + (resident.HasDefaultCostume ? 1 : 0) > 1;
    }
}
