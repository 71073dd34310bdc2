/*
 * Replays the tutorial's rows in table order, tracking which spots are built, which challenges are
 * cleared and which stages are played. A row is at fault when its subject is not there at that
 * point of the replay, so the order of the rows decides the outcome. CheckPuzzles then judges the
 * collected stages together. Packages that the replay or the puzzles need must be in
 * TutorialAssetList.
 */
namespace Vantry.ContentBuilder;

/// <summary>What the tutorial shows is there by then, and among the few packages of the first download.</summary>
internal sealed class TutorialSubjectRules(JobContext job, TableSet tables) : TableRules(job, tables)
{
    // The last digit picks the puzzle's script.
    private static readonly int[] s_puzzleSpots = [10001, 10002, 10003];

    public override void Check()
    {
        // A copy to add built spots to, which leaves default_spots as SpotsToBuild reads it.
        var town = Tables.Setting.default_spots.ToList();
        town.ForEach(spot => RequireDownloaded(Tables.Setting, $"spot_{spot}"));
        HashSet<int> cleared = [];
        List<StageData> puzzles = [];
        foreach (var row in All<TutorialData>())
        {
            var id = row.action_id;
            switch (row.action_type)
            {
                case TutorialAction.ResidentEncount:
                    RequireDownloaded(row, $"resident_stand_{id}");
                    break;
                case TutorialAction.SpotWaitTap or TutorialAction.SpotDetail or TutorialAction.SpotCreateArrow:
                    Require(row, town.Contains(id), "The spot is not built yet.");
                    break;
                case TutorialAction.SpotBuild:
                    // SpotsToBuild leaves out the default spots but knows nothing of this replay,
                    // so spots built by earlier rows are skipped here. If it offers 5 and then 6,
                    // the first SpotBuild must name 5 and the second 6. With none left, offered is
                    // null and the row fails.
                    var offered = Tables.SpotsToBuild.FirstOrDefault(spot => !town.Contains(spot.id));
                    Require(row, offered?.id == id, "The spot built is the unbuilt one with the lowest order.");
                    RequireDownloaded(row, $"spot_{id}");
                    town.Add(id);
                    break;
                case TutorialAction.ChallengeOpen:
                    Require(row, All<ChallengeData>().Any(IsActive), "No challenge is sure to be active here.");
                    break;
                case TutorialAction.ChallengeCheck:
                    // Clearing works both ways: this challenge no longer counts as active, and one
                    // that depends on it now can.
                    cleared.Add(id);
                    break;
                case TutorialAction.PuzzlePlay:
                    puzzles.Add(Tables.Get<StageData>(id));
                    break;
            }
        }

        CheckPuzzles(puzzles);

        // Only a challenge without a start or an end counts, as the tutorial may be played on any
        // date. A dependency of 0 means that it waits for no other challenge.
        bool IsActive(ChallengeData challenge) => challenge is { opened_at: 0, closed_at: CsvRow.Forever }
            && !cleared.Contains(challenge.id) && (challenge.dependency == 0 || cleared.Contains(challenge.dependency));
    }

    private void CheckPuzzles(List<StageData> puzzles)
    {
        // The number and the order must match as well as the ids. The return below matters, since
        // the code after it indexes puzzles[0] and puzzles[2].
        if (!puzzles.Select(stage => stage.spot_id).SequenceEqual(s_puzzleSpots))
        {
            Require<TutorialData>(false, $"The puzzles are those of spots {string.Join(", ", s_puzzleSpots)}.");
            return;
        }

        foreach (var spot in s_puzzleSpots.Select(Tables.Get<SpotData>))
        {
            Require(spot, spot.IsTutorialData, "The spot's type is Tutorial.");
            RequireDownloaded(spot, $"level_background_{spot.background_id}");
        }

        var (first, third) = (puzzles[0], puzzles[2]);
        Require(first, first.target_count == 3, "The first puzzle's script has exactly 3 targets.");
        var present = All<ResidentData>().FirstOrDefault(row => row.id == Constant.MapBuilderId.Peter)?.present_id ?? 0;
        // The two lists run in parallel, with each rate belonging to the item at the same index. A
        // single drop must be both the present and certain.
        Require(
            third,
            Tables.Items(third.drop_item_id).Zip(third.drop_items_rate)
                .Any(drop => drop.First.Is(ItemType.Present, present) && drop.Second == 1000),
            "The third puzzle drops the builder's present at 1000 per mille.");
    }

    private void RequireDownloaded(IDatatableRecord row, string package) =>
        Require(
            row, TutorialAssetList.Includes(package), $"The package {package} is downloaded only after the tutorial.");
}
