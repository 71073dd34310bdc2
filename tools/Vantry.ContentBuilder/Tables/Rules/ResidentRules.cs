/*
 * Checks residents, the levels of their friendship, and the supports they give. Check first tests
 * the residents and that a spot brings each one, then the level table, then the support rates, and
 * lastly passes each support row to CheckSupport. There the support's type decides what its value
 * and target must hold.
 */
namespace Vantry.ContentBuilder;

/// <summary>Residents, their friendship and their support.</summary>
internal sealed class ResidentRules(JobContext job, TableSet tables) : TableRules(job, tables)
{
    private const int LargestFactor = 10;
    private const int MillisecondsPerSecond = 1000;

    public override void Check()
    {
        RequireCounting(All<ResidentData>(), resident => resident.id, "Resident ids");
        RequireDistinct<ResidentData>(resident => resident.present_id, "present_id");
        foreach (var resident in All<ResidentData>())
        {
            Require(
                resident,
                All<SpotData>().Any(spot => spot.resident_id == resident.id),
                "No spot brings this resident.");
        }

        RequireCounting(All<ResidentLevelData>(), level => level.id, "Ids");
        foreach (var level in All<ResidentLevelData>())
        {
            // Friendship starts at 0 while ids start at 1, so friendship level 4 is the row with
            // id 5.
            Require(level, level.id == level.friendship_level + 1, "id is friendship_level + 1.");
            // Friendship levels 0 and 1 may be free. From level 2 on, a required_present_count of
            // 0 fails.
            Require(
                level,
                level is { friendship_level: <= 1 } or { required_present_count: > 0 },
                "A level costs presents.");
        }

        foreach (var rate in All<ResidentSupportRateData>())
            RequirePerMille(rate, rate.rate);
        foreach (var support in All<ResidentSupportData>())
            CheckSupport(support);
    }

    private void CheckSupport(ResidentSupportData support)
    {
        // The switch picks the test and its message together, so a single Require serves all
        // types. In the first group 1 is refused and 2 to 10 pass. The last arm accepts a defined
        // type without looking at value or target, and fails a number that the enum does not have.
        var (holds, rule) = support.type switch
        {
            SupportType.ExtraHint or SupportType.ExtraExtendTime or SupportType.CoinBonus or SupportType.XpBonus =>
                (support.value is > 1 and <= LargestFactor, $"value is a count or a multiplier, 2 to {LargestFactor}."),
            SupportType.DropItem => (support.target.Count > 0, "It needs a target."),
            SupportType.DropItemRateBonus =>
                (support is { target.Count: > 0, value: > 0 and <= 1000 }, "It needs a target and a per mille."),
            SupportType.StartDashBonus => (support.value >= MillisecondsPerSecond, "value is in milliseconds."),
            _ => (Enum.IsDefined(support.type), "A support needs a type."),
        };
        Require(support, holds, rule);
    }
}
