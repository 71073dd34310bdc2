/*
 * Wins the drawn puzzle layouts by tapping, as one theory case per layout and mode. Layouts builds
 * the cases from the served files on disk, and the test then pins the stage to the case's layout
 * before playing it. TutorialSpots supplies the spots to leave out.
 */
using System.Text.Json;
using Vantry.Game.Tests;

namespace Vantry.Journeys;

public sealed class PictureJourneys : PuzzleJourney
{
    private static readonly string s_served = Path.Combine(AppContext.BaseDirectory, "content", "served");

    /// <summary>Every layout of every drawn spot outside the tutorial, at the spot's top stage, in both modes.</summary>
    public static TheoryData<int, int, PuzzleMode> Layouts()
    {
        // Takes the spot id from the file name: "level_layout_12-descriptor.json" is cut at the
        // hyphen, loses its prefix and gives 12. A name without a number there would throw.
        var drawn = Directory.GetFiles(Path.Combine(s_served, "assets"), "level_layout_*-descriptor.json")
            .Select(path => Path.GetFileName(path).Split('-')[0]["level_layout_".Length..])
            .Select(int.Parse)
            .ToHashSet();
        // The selected rows point into this document, so it has to stay open until the cases have
        // been filled in.
        using var stages = JsonDocument.Parse(File.ReadAllText(Path.Combine(s_served, "tables", "stage.json")));
        var tutorial = TutorialSpots();
        var cases = new TheoryData<int, int, PuzzleMode>();
        foreach (var top in stages.RootElement.EnumerateArray()
                     .Select(row => (spot: row.GetProperty("spot_id").GetInt32(), level: row.GetProperty("level").GetInt32(), row))
                     .Where(stage => drawn.Contains(stage.spot) && !tutorial.Contains(stage.spot))
                     .GroupBy(stage => stage.spot)
                     .Select(spot => spot.MaxBy(stage => stage.level)))
        {
            // A top stage with three layout files gives six cases, one normal and one silhouette
            // for each file.
            foreach (var file in top.row.GetProperty("file_ids").EnumerateArray())
            {
                cases.Add(top.spot, file.GetInt32(), PuzzleMode.Normal);
                cases.Add(top.spot, file.GetInt32(), PuzzleMode.Silhouette);
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Layouts))]
    public void A_layout_is_won_at_the_top_level_by_tapping_where_things_show(int spotId, int fileId, PuzzleMode mode)
    {
        var top = MasterData.Instance.Stage.Array.Where(stage => stage.spot_id == spotId).MaxBy(stage => stage.level)!;
        User.SpotData.SetSpotLevel(spotId, top.level);
        // A single file id leaves no choice of layout, and a silhouette probability of 0 leaves
        // the mode to the setting below. Without both, a case could play something other than it
        // names.
        var fixedLayout = top with { file_ids = [fileId], silhouette_probability = 0 };
        GameFixture.SetTable<StageData>(
            [.. MasterData.Instance.Stage.Array.Select(stage => stage == top ? fixedLayout : stage)]);
        if (mode == PuzzleMode.Silhouette)
            User.PuzzleMode.SetShilhoutteMode(spotId);

        Player.EnterPuzzle(top.id);
        Assert.Equal(mode, Play.Mode);
        Assert.Equal(top.target_count, Play.TotalRemainItem);
        Player.FindEveryTarget();

        Player.WaitFor("the result", () => GlobalCanvas.UIStack is { HasUI: true, Top: Result });
    }

    /// <summary>
    /// The ids are copied into the set before the document is disposed, so the result can outlive
    /// it.
    /// </summary>
    private static HashSet<int> TutorialSpots()
    {
        using var spots = JsonDocument.Parse(File.ReadAllText(Path.Combine(s_served, "tables", "spot.json")));
        return [.. spots.RootElement.EnumerateArray()
            .Where(row => row.GetProperty("type").GetInt32() == (int)SpotType.Tutorial)
            .Select(row => row.GetProperty("id").GetInt32())];
    }
}
