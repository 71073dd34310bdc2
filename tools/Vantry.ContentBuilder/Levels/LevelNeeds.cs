/*
 * Checks the layouts of one picture against the built JSON tables and English texts, so those must
 * exist before it runs. Check first looks for the objects' names, then for layouts whose spot has
 * another background, and last goes from the stages to the layouts that they are played on.
 */
using System.Text.Json;

namespace Vantry.ContentBuilder;

/// <summary>Holds a picture's layouts to the built tables and texts.</summary>
internal static class LevelNeeds
{
    public static void Check(JobContext job, int backgroundId, string folder)
    {
        var layouts = LevelLayout.ReadAll(job, folder);
        CheckNames(job, layouts);

        var spots = Read(job, "tables/spot").EnumerateArray()
            .Where(spot => Number(spot, nameof(SpotData.background_id)) == backgroundId)
            .Select(spot => Number(spot, nameof(SpotData.id)))
            .ToHashSet();
        foreach (var stray in layouts.Where(layout => !spots.Contains(layout.SpotId)))
            job.Fault(stray.File, 0, $"Spot {stray.SpotId} does not have the background {backgroundId}.");

        // Each file of a stage counts as a play of its own, grouped by spot and file. If stages
        // with 5 and 8 targets share a layout, only the larger number, 8, has to be met.
        var plays =
            from stage in Read(job, "tables/stage").EnumerateArray()
            let spot = Number(stage, nameof(StageData.spot_id))
            where spots.Contains(spot)
            from file in stage.GetProperty(nameof(StageData.file_ids)).EnumerateArray()
            group Number(stage, nameof(StageData.target_count)) by (Spot: spot, File: file.GetInt32());
        foreach (var targets in plays)
        {
            if (layouts.Find(it => (it.SpotId, it.FileId) == targets.Key) is { } layout)
                CheckCounts(job, layout, targets.Max());
            else
                job.Fault(folder, 0, $"A stage is played on the layout {targets.Key.Spot}-{targets.Key.File}.");
        }
    }

    /// <summary>English is enough, as every other language must have the same keys.</summary>
    private static void CheckNames(JobContext job, List<LevelLayout> layouts)
    {
        var texts = Read(job, "texts/" + Language.Suffix.English);
        // An object used in several layouts is reported once, on its line in the catalogue.
        foreach (var findable in layouts.SelectMany(it => it.Assignments).Select(it => it.Findable).Distinct())
        {
            var key = LocalizeUtil.GetPuzzleItemNameKey(findable.Id);
            if (!texts.TryGetProperty(key, out _))
                findable.Line.Report(job, $"'{findable.Name}' needs the text '{key}'.");
        }
    }

    private static void CheckCounts(JobContext job, LevelLayout layout, int targets)
    {
        foreach (var mode in Enum.GetValues<PuzzleMode>())
        {
            // Normal mode counts every object, any other only those with a silhouette. With 10
            // objects, 3 of them shapeless, 8 targets pass in normal mode but fault elsewhere,
            // where 7 remain.
            if (layout.Assignments.Count(it => it.Findable.Suits(mode)) is var count && count < targets)
                job.Fault(layout.File, 0, $"A stage has {targets} targets, but only {count} objects suit {mode} mode.");
        }
    }

    private static JsonElement Read(JobContext job, string name) =>
        JsonElement.Parse(job.ReadBytes($"{ContentFolder.Served}{name}.json"));

    /// <summary>
    /// Throws if the row lacks the key or its value is not an int.
    /// </summary>
    private static int Number(JsonElement row, string key) => row.GetProperty(key).GetInt32();
}
