namespace Vantry.ContentBuilder;

/// <summary>A layout worked out against its scenery.</summary>
internal sealed class Arrangement
{
    /// <param name="cutouts">Shared by the layouts of a picture; gains the ones that it lacks.</param>
    public Arrangement(JobContext job, LevelLayout layout, Scenery scenery, Dictionary<Findable, Cutout> cutouts)
    {
        (Layout, Scenery) = (layout, scenery);
        foreach (var assignment in layout.Assignments)
        {
            job.Attempt(layout.File, () =>
            {
                if (!cutouts.TryGetValue(assignment.Findable, out var cutout))
                    cutouts[assignment.Findable] = cutout = new Cutout(job, assignment.Findable);
                Objects.Add(new PlacedObject(assignment, cutout, scenery));
            });
        }

        BackToFront = [.. Objects.OrderBy(it => it.Depth).ThenBy(it => it.Anchor.Y)];
    }

    public LevelLayout Layout { get; }

    public Scenery Scenery { get; }

    /// <summary>In the layout's order.</summary>
    public List<PlacedObject> Objects { get; } = [];

    /// <summary>In the order they are drawn. Where colliders overlap, the later takes the tap.</summary>
    public List<PlacedObject> BackToFront { get; }
}
