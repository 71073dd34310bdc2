namespace Vantry.Game;

public sealed partial class PuzzleModel
{
    private const float PerMille = 1000;

    /// <summary>The seconds that an extend-time booster adds.</summary>
    public int ExtendTime => _config.booster_extend_sec * SupportFactor(SupportType.ExtraExtendTime);

    /// <summary>How many targets a hint booster marks.</summary>
    public int HintCount => SupportFactor(SupportType.ExtraHint);

    public bool IsSupportActive(SupportType type) => SupportData?.type == type;

    /// <summary>The support's value if it is of this type, else 1.</summary>
    public int SupportFactor(SupportType type) => SupportData?.type == type ? SupportData.value : 1;

    private static ResidentSupportData? FindSupportOf(int residentId) =>
        MasterData.Instance.Resident.Array.FirstOrDefault(row => row.id == residentId) is { } resident
            ? MasterData.Instance.ResidentSupport.ByID(resident.support_id)
            : null;

    /// <summary>Draws who helps. The closer the residents are to the player, the likelier that someone does.</summary>
    private int CheckResidentSupport()
    {
        var candidates = MasterData.Instance.Resident.Array
            .Select(row => UserData.Instance.Resident.GetResident(row.id)).NotNull()
            .Where(resident => resident.CanYouSupportMe())
            .ToList();
        var total = candidates.Sum(resident => resident.SupportPoint);
        var bonus = MasterData.Instance.ResidentSupportRate.Array
            .Where(row => total >= row.point).MaxBy(row => row.point)?.rate ?? 0;
        if (!LootBox.Bernoulli((_config.support_chance_probability / PerMille) + (bonus / PerMille)))
            return 0;

        var weights = LootBox.CreateTableData(
            candidates.Select(resident => resident.ResidentId),
            candidates.Select(resident => resident.SupportPoint + _config.support_resident_bias));
        var residentId = new LootBox(weights, LootBox.TableType.Weight, LootBox.StockType.Unlimited)
            .Draw().FirstOrDefault();
        UserData.Instance.Log.ResidentSupportCount.IncrementCount(residentId);
        return residentId;
    }
}
