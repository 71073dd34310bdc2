/*
 * Plans three jobs around the town's plan: one cuts the ground into tile sprites, one checks and
 * ships the plan, and one, in the link stage, looks up the sprites its props name. Each job reads
 * the plan for itself through TownSource, so they share no parsed state.
 */
namespace Vantry.ContentBuilder;

/// <summary>Ships the town's plan, if it keeps the rules, and cuts the ground's picture into its tiles.</summary>
public sealed class TownStep : IContentStep
{
    private const string Ground = "town/ground.svg";

    public IEnumerable<Job> Plan(ContentFolder folder) =>
        [new Job(Ground, CutGround), new Job(TownSource.File, Ship), new Job("town", CheckSprites, Stage.Link)];

    private static void Ship(JobContext job)
    {
        foreach (var reason in TownRules.Check(TownSource.Read(job)))
            job.Fault(TownSource.File, 0, reason);
        // Writes the source bytes unchanged, not a re-serialised plan.
        job.Write($"{ContentFolder.BuiltIn}{TownPlan.Resource}.json", job.ReadBytes(TownSource.File));
    }

    private static void CutGround(JobContext job)
    {
        var ground = TownSource.Read(job).Ground;
        var art = new Artwork(job, "ground", Ground, job.ReadText(Ground));
        // Texels divided by density give canvas units, the measure the plan's bounds are scaled to
        // below.
        var size = new Vector2(art.Width, art.Height) / art.Density;
        if (Vector2.Distance(size, ground.Bounds.Size * Sprite.CanvasUnitsPerWorldUnit) > 1)
            throw new ContentException(Ground, 1, "The picture must be as large as the plan says.");
        // A remainder would put tile edges inside a texel: 1000 texels over 3 columns leaves 1.
        if (art.Width % ground.Columns != 0 || art.Height % ground.Rows != 0)
            throw new ContentException(Ground, 1, $"{art.Width} x {art.Height} texels do not divide into the tiles.");

        // Recorded once and replayed for each tile; ForEach blocks until all are done, so disposal
        // comes after the last use.
        using var drawing = art.Record();
        var tile = size / new Vector2(ground.Columns, ground.Rows);
        Parallel.ForEach(ground.Tiles().Index(), it =>
        {
            // Tiles are taken row by row: with 4 columns, index 6 is column 2, row 1.
            var area = new Rect(tile * new Vector2(it.Index % ground.Columns, it.Index / ground.Columns), tile);
            var picture = Picture.Of(it.Item.Sprite, area, art.Density, canvas =>
            {
                canvas.Scale(1 / art.Density);
                canvas.DrawPicture(drawing);
            });
            picture.Write(job, ContentFolder.BuiltIn + it.Item.Sprite);
        });
    }

    private static void CheckSprites(JobContext job)
    {
        foreach (var sprite in TownSource.Read(job).Props.Select(prop => prop.Sprite).Distinct())
        {
            if (!job.Exists(ContentFolder.BuiltIn + sprite + SpriteSheet.ListExtension))
                job.Fault(TownSource.File, 0, $"There is no built-in sprite '{sprite}'.");
        }
    }
}
