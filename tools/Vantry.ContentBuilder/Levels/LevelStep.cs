using System.Globalization;

namespace Vantry.ContentBuilder;

/// <summary>Turns each folder levels/{background id}, a picture with its layouts, into the puzzle's packages.</summary>
public sealed class LevelStep : IContentStep
{
    internal const string Sources = "levels/";

    public IEnumerable<Job> Plan(ContentFolder folder)
    {
        Dictionary<int, string> pictures = [];
        foreach (var path in folder.Folders(Sources))
        {
            if (int.TryParse(Path.GetFileName(path), CultureInfo.InvariantCulture, out var id))
                pictures[id] = path;
        }

        // Apart from the drawing, which takes far longer and need not be done again for a new text or table row.
        return pictures.SelectMany(picture => new Job[]
        {
            new(picture.Value, job => Build(job, picture.Key, picture.Value)),
            new(picture.Value + " in play", job => LevelNeeds.Check(job, picture.Key, picture.Value), Stage.Link),
        });
    }

    private static void Build(JobContext job, int backgroundId, string folder)
    {
        var scenery = new Scenery(job, folder);
        Dictionary<Findable, Cutout> cutouts = [];
        List<Arrangement> arrangements =
            [.. LevelLayout.ReadAll(job, folder).Select(layout => new Arrangement(job, layout, scenery, cutouts))];

        var packages = new LevelPackages(job, backgroundId);
        packages.AddScenery(scenery);
        packages.AddSprites(arrangements.SelectMany(arrangement => arrangement.Objects));
        foreach (var arrangement in arrangements)
        {
            Fairness.Check(job, arrangement);
            packages.AddLayout(arrangement);
        }
    }
}
