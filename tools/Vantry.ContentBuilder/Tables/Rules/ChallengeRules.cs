/*
 * Checks the rows of both challenge tables one by one, then looks for gaps among the daily ones.
 * MostProgress tells how far a type's progress can go, which caps the target_count of an ordinary
 * challenge.
 */
namespace Vantry.ContentBuilder;

/// <summary>Every challenge can be offered and met.</summary>
internal sealed class ChallengeRules(JobContext job, TableSet tables) : TableRules(job, tables)
{
    /// <summary>
    /// Groups count from 0. The message about them below spells the numbers out and must change
    /// along with this.
    /// </summary>
    private const int Groups = 3;

    /// <summary>
    /// Progress in these ends at 1, so together with the lower bound their target_count must be
    /// exactly 1.
    /// </summary>
    private static readonly ChallengeType[] s_doneOnce =
    [
        ChallengeType.BuildSpot, ChallengeType.BuildProductionFacility, ChallengeType.MapPinchOut,
        ChallengeType.ChangePlayerName, ChallengeType.ChangePlayerIcon,
    ];

    public override void Check()
    {
        foreach (var row in All<ChallengeData>())
        {
            Require(row, Enum.IsDefined(row.type), "A challenge needs a type.");
            var most = MostProgress(row.type);
            Require(row, row.target_count >= 1, "target_count is at least 1.");
            Require(row, row.target_count <= most, $"The progress of {row.type} never passes {most}.");
            // A blank dependency reads as 0, which passes for ids from 1 up.
            Require(
                row,
                row.dependency < row.id,
                "A challenge depends on one with a lower id, so that no chain is a ring.");
            RequireWindow(row, row.opened_at, row.closed_at);
        }

        foreach (var row in All<DailyChallengeData>())
        {
            Require(row, Enum.IsDefined(row.type) && Enum.IsDefined(row.daily_type), "type and daily_type are needed.");
            Require(row, row.target_count >= 1, "target_count is at least 1.");
            Require(row, row.group < Groups, "The groups are 0, 1 and 2.");
        }

        foreach (var period in Enum.GetValues<UserDailyChallengeData.DailyType>())
        {
            var groups = All<DailyChallengeData>().Where(row => row.daily_type == period).Select(row => row.group);
            // A period with rows only in groups 0 and 2 is reported for group 1, a gap that no
            // check of single rows can show.
            foreach (var empty in Enumerable.Range(0, Groups).Except(groups))
                Require<DailyChallengeData>(false, $"{period} has no row in group {empty}.");
        }
    }

    /// <summary>
    /// If PlayerLevelData has 50 rows, a UserLevel challenge may ask for 50 at most. int.MaxValue
    /// means no limit.
    /// </summary>
    private int MostProgress(ChallengeType type) => type switch
    {
        ChallengeType.UserLevel => All<PlayerLevelData>().Count(),
        ChallengeType.DescriptionItemCount => All<HintItemData>().Count(),
        _ => s_doneOnce.Contains(type) ? 1 : int.MaxValue,
    };
}
