/*
 * Writes two descriptions into the decoarea package: the container of all areas and the arrow
 * template. Build first compares the decoration table with the drawings in both directions,
 * recording mismatches as faults and carrying on. It then groups the rows by area, takes each
 * area's place from the town's plan and its touch box from the drawings' footprints. Arrow
 * supplies both the template and the guide arrow inside the container.
 */
using System.Text.Json.Nodes;

namespace Vantry.ContentBuilder;

/// <summary>
/// The package decoarea: the container of the town's decoration areas, each at its place in the plan with a touch box
/// that fits the largest of its decorations, and the arrows of the editor and of the tutorial.
/// </summary>
internal static class DecoAreaPackage
{
    /// <summary>
    /// Used both as the description's name and as MapDeco's arrowPrefab, so that the two agree.
    /// </summary>
    public const string ArrowTemplate = "DecoEditArrow";
    private const string GuideArrow = "GuideArrow";

    public static void Build(JobContext job)
    {
        var rows = DecoRow.Read(job);
        var drawings = job.Files(DecoDrawing.Sources).Where(ArtSources.HoldsSprites)
            .Select(file => new DecoDrawing(job, file)).ToList();
        // An id that is drawn three times still gives one fault, laid to the last of its files.
        foreach (var twice in drawings.GroupBy(drawing => drawing.Id).Where(group => group.Count() > 1))
            job.Fault(twice.Last().File, 0, $"Decoration {twice.Key} is drawn twice.");
        foreach (var drawing in drawings.Where(drawing => rows.All(row => row.Id != drawing.Id)))
            job.Fault(drawing.File, 0, $"{TableSchema.FileOf(DecoRow.Table)} has no decoration {drawing.Id}.");
        foreach (var row in rows.Where(row => drawings.All(drawing => drawing.Id != row.Id)))
            job.Fault(row.Source.File, row.Source.Line, $"Decoration {row.Id} has no drawing in {DecoDrawing.Sources}.");

        var plan = TownSource.Read(job);
        JsonArray areas = [];
        // Sorting by id keeps the order of the output independent of the order of the table's
        // rows.
        foreach (var area in rows.GroupBy(row => row.AreaId).OrderBy(area => area.Key))
        {
            // An area without a place is reported once, at its first row, and left out of the
            // container.
            if (!plan.Areas.TryGetValue(area.Key, out var place))
            {
                job.Fault(area.First().Source.File, area.First().Source.Line, $"The town's plan has no area {area.Key}.");
                continue;
            }

            // An area with no drawings gets a box one unit wide and high, centred on its place in
            // x and starting at it in y. Aggregate below also needs at least one element.
            var footprints = drawings.Where(drawing => area.Any(row => row.Id == drawing.Id))
                .Select(drawing => drawing.Footprint).DefaultIfEmpty(new Rect(-0.5f, 0, 1, 1)).ToList();
            // Encloses all the footprints together. One spanning x -1 to 1, y 0 to 1 and another x
            // -0.5 to 0.5, y 0 to 2 give a size of (2, 2) and a centre of (0, 1).
            var box = footprints.Aggregate((all, one) => Rect.FromCorners(
                Vector2.Min(all.Min, one.Min), Vector2.Max(all.Max, one.Max)));
            areas.Add(new JsonObject
            {
                ["name"] = $"Area{area.Key}",
                ["localPosition"] = Pair(place),
                ["layer"] = Constant.LayerName.MapClickable,
                ["components"] = new JsonObject
                {
                    ["DecoArea"] = new JsonObject { ["areaId"] = area.Key },
                    ["BoxCollider"] = new JsonObject { ["size"] = Pair(box.Size), ["offset"] = Pair(box.Center) },
                },
            });
        }

        // Starts inactive. Arrow is called anew for each use because a JSON node can have only one
        // parent.
        areas.Add(new JsonObject { ["name"] = GuideArrow, ["activeSelf"] = false, ["children"] = new JsonArray(Arrow()) });
        new PackageFiles(job, AssetBundleName.DecoArea).AddDescription("DecoArea", new JsonObject
        {
            ["components"] = new JsonObject
            {
                ["MapDeco"] = new JsonObject { ["arrowPrefab"] = ArrowTemplate, ["guideArrow"] = GuideArrow },
            },
            ["children"] = areas,
        });
        new PackageFiles(job, AssetBundleName.DecoArea).AddDescription(ArrowTemplate, Arrow());
    }

    /// <summary>An arrow that bounces over the point that it is placed on, pointing down at it.</summary>
    private static JsonObject Arrow()
    {
        // Each key is a time, a value and perhaps an easing. The sprite drops from 0.3 to 0 at
        // 0.35, is squashed to 0.86 at that moment, and is back at 0.3 by 0.7; equal first and
        // last values let the loop run without a jump.
        var bounce = new JsonObject
        {
            ["loop"] = true,
            ["tracks"] = JsonNode.Parse("""
                [
                  ["Sprite", "Y", [[0, 0.3], [0.35, 0, "QuadraticIn"], [0.7, 0.3, "QuadraticOut"]]],
                  ["Sprite", "ScaleY", [[0, 1], [0.3, 1], [0.35, 0.86], [0.45, 1], [0.7, 1]]]
                ]
                """),
        };
        var controller = new JsonObject { ["states"] = new JsonArray(new JsonArray("Bounce", bounce)) };

        // Over every decoration and resident of the town, whatever its height.
        var sprite = new JsonObject { ["sprite"] = "deco_edit_arrow", ["sortingOrder"] = 20000 };
        // The animator sits on the parent and moves the child by its name, "Sprite", which the
        // tracks must match. The parent's own position stays free for placing the arrow.
        return new JsonObject
        {
            ["name"] = "Arrow",
            ["components"] = new JsonObject { ["Animator"] = new JsonObject { ["controller"] = controller } },
            ["children"] = new JsonArray(
                new JsonObject { ["name"] = "Sprite", ["components"] = new JsonObject { ["SpriteRenderer"] = sprite } }),
        };
    }

    private static JsonArray Pair(Vector2 value) => [value.X, value.Y];
}
