/*
 * Turns each drawing into one package in two phases, checking first and writing after. Build reads
 * the drawing, its row, its area's place and the motion beside it, and the two Check methods
 * record faults on the job instead of throwing. Only a job without faults goes on to cut the
 * layers, pack them into one atlas with the still picture, and describe the nodes that show them.
 * The descriptions refer to sprites, nodes and states by name, so those names must agree across
 * Build, Describe and Controller.
 */
using System.Text.Json.Nodes;

namespace Vantry.ContentBuilder;

/// <summary>
/// Makes the package deco_{id} of each drawing in art/decorations: the decoration at its area's place, with its motion
/// when its row has one, and the package decoarea that holds the areas.
/// </summary>
public sealed class DecoPackageStep : IContentStep
{
    /// <summary>
    /// Names the still picture's node and is also the value of highlightArea and hideOnAnimation,
    /// so all three change together.
    /// </summary>
    private const string Still = "Still";
    private const string Motion = "Motion";
    private const string Atlas = "Deco";
    /// <summary>
    /// Both the state's name and the trigger that leads to it.
    /// </summary>
    private const string PlayState = "Play";

    /// <summary>How a motion may last, in plays and seconds, so that it is seen and does not hold the residents long.</summary>
    private const int FewestLoops = 2, MostLoops = 3;
    /// <summary>
    /// Both ends are allowed, so a whole motion runs from 2 × 1.5 = 3 seconds to 3 × 3 = 9.
    /// </summary>
    private const float ShortestClip = 1.5f, LongestClip = 3;

    /// <summary>How far apart in order the layers lie, more than the rounding of their heights can undo.</summary>
    private const int OrderStep = 3;

    /// <summary>Within the narrowest lineup cell.</summary>
    private static readonly Vector2 s_thumbnailSize = new(220, 200);

    /// <summary>
    /// Without drawings there is no job at all, not even the one for the areas; three drawings give
    /// four jobs.
    /// </summary>
    public IEnumerable<Job> Plan(ContentFolder folder)
    {
        var drawings = folder.Files(DecoDrawing.Sources).Where(ArtSources.HoldsSprites).ToList();
        return drawings.Count == 0 ? [] : drawings
            .Select(file => new Job(file + " (package)", job => Build(job, file)))
            .Append(new Job(AssetBundleName.DecoArea, DecoAreaPackage.Build));
    }

    private static void Build(JobContext job, string file)
    {
        var drawing = new DecoDrawing(job, file);
        if (DecoRow.Read(job).FirstOrDefault(row => row.Id == drawing.Id) is not { } row)
            return; // The container's job reports a drawing without a row.
        // Thrown rather than recorded, as the description cannot be placed without it.
        if (!TownSource.Read(job).Areas.TryGetValue(row.AreaId, out var place))
            throw row.Source.Fault("area_id", $"The town's plan has no area {row.AreaId}.");

        var motion = DecoMotion.Read(job, file);
        CheckMotion(job, drawing, row, motion);
        var residents = DecoRow.ResidentIds(job);
        CheckResidents(job, drawing, row, residents);
        // Cutting has to wait for the checks: residents[label] throws for an unknown label, and
        // ResidentPose.Compose throws for an unknown pose.
        if (!job.Faults.IsEmpty)
            return;

        var package = new PackageFiles(job, AssetBundleName.GetMapDeco(drawing.Id));
        var still = drawing.Still(job, $"Deco{drawing.Id}");
        // A place may name its resident by label or by id, since the dictionary holds both: if
        // posy has id 2, either one leads to resident_2.svg.
        var layers = motion is null ? [] : DecoLayers.Cut(
            job, drawing, motion, label => $"{ResidentStep.Sources}resident_{residents[label]}.svg");
        package.AddAtlas(Atlas, [still, .. layers.Select(layer => layer.Art)]);
        package.AddDescription($"DecoAsset{drawing.Id}", Describe(drawing, place, still.Name, motion, layers));
        package.AddDescription($"DecoGacha{drawing.Id}", Thumbnail(still.Name));
    }

    /// <summary>The picture in a gacha's lineup, which any decoration may join.</summary>
    private static JsonObject Thumbnail(string still) => new()
    {
        ["$type"] = nameof(RectNode),
        ["extraSize"] = Pair(s_thumbnailSize),
        ["components"] = new JsonObject
        {
            [nameof(Image)] = new JsonObject { ["sprite"] = still, ["preserveAspect"] = true },
        },
    };

    private static JsonObject Describe(
        DecoDrawing drawing, Vector2 place, string still, DecoMotion? motion, List<DecoLayers.Layer> layers)
    {
        JsonObject deco = new()
        {
            ["decoId"] = drawing.Id,
            ["highlightArea"] = Still,
            ["hideOnAnimation"] = new JsonArray(Still),
            ["noFade"] = new JsonArray(),
        };
        // Order 0 keeps the still picture below the layers, whose orders start at OrderStep.
        JsonArray children = [Sprite(Still, Vector2.Zero, still, 0)];
        if (motion is not null)
        {
            deco["decoAnimation"] = Motion;
            // Cut returns the layers in drawing order, so the first gets order 3, the second 6 and
            // the third 9, each added to the offset for its own height.
            children.Add(new JsonObject
            {
                ["name"] = Motion,
                ["components"] = new JsonObject
                {
                    ["DecoAnimation"] = new JsonObject { ["animator"] = Motion, ["loopCount"] = motion.LoopCount },
                    ["Animator"] = new JsonObject { ["controller"] = Controller(motion) },
                },
                ["children"] = new JsonArray([.. layers.Select((layer, index) =>
                    Sprite(layer.Name, layer.Position, layer.Art.Name, OrderStep * (index + 1)))]),
            });
        }

        // Only the root carries the area's place; the children's positions are about the middle of
        // the pad.
        return new JsonObject
        {
            ["localPosition"] = Pair(place),
            ["components"] = new JsonObject { ["DecoAsset"] = deco },
            ["children"] = children,
        };
    }

    /// <summary>Rests until "Play", which starts the clip from its beginning again each time.</summary>
    private static JsonObject Controller(DecoMotion motion) => new()
    {
        ["states"] = new JsonArray(new JsonArray("Rest"), new JsonArray(PlayState, motion.Clip())),
        ["transitions"] = new JsonArray(new JsonObject { ["to"] = PlayState, ["trigger"] = PlayState }),
    };

    /// <summary>
    /// A sprite that sorts by the decoration's foot, wherever its own node stands, so that residents pass in front of
    /// the whole decoration or behind it, and the decoration's own sprites keep their order.
    /// </summary>
    private static JsonObject Sprite(string name, Vector2 position, string sprite, int order) => new()
    {
        ["name"] = name,
        ["localPosition"] = Pair(position),
        ["components"] = new JsonObject
        {
            ["SpriteRenderer"] = new JsonObject { ["sprite"] = sprite },
            ["AutoSortOrder"] = new JsonObject
            {
                ["sortOffset"] = (int)MathF.Round(position.Y * AutoSortOrder.SortOrderScale) + order,
            },
        },
    };

    private static JsonArray Pair(Vector2 value) => [value.X, value.Y];

    private static void CheckMotion(JobContext job, DecoDrawing drawing, DecoRow row, DecoMotion? motion)
    {
        var source = row.Source;
        // A row with a motion needs the file and at least one name in it, from a track or a pivot.
        if (row.Motion > 0 && (motion is null || motion.Moving.Count == 0))
        {
            job.Fault(source.File, source.Line, $"Decoration {row.Id} has a motion, so {Path.ChangeExtension(drawing.File,
                DecoMotion.Extension)} must move a group of its drawing.");
        }

        if (motion is null)
            return;

        // The opposite mismatch: a motion file whose row says 0.
        if (row.Motion == 0)
            job.Fault(motion.File, 0, $"The row of decoration {row.Id} has no motion.");
        // DecoLayers.Cut walks only the root's direct children, so a name found deeper in the
        // drawing would get no layer.
        foreach (var name in motion.Moving.Where(name => drawing.TopLevel(name) is null))
            job.Fault(motion.File, 0, $"The drawing has no group '{name}' among its top-level elements.");
        // A file that leaves loopCount out counts as 1 and is reported here too.
        if (motion.LoopCount is < FewestLoops or > MostLoops)
            job.Fault(motion.File, 0, $"loopCount is {FewestLoops} to {MostLoops}.");
        // Length is the latest key time over the tracks, and 0 when there are no keys, so a file
        // with pivots alone is reported.
        if (motion.Length is < ShortestClip or > LongestClip)
            job.Fault(motion.File, 0, $"The clip lasts {motion.Length} s, not {ShortestClip} to {LongestClip}.");
    }

    /// <summary>
    /// Compares both ways: each place must name a known resident of the row, and each resident of
    /// the row must have a place. It runs for drawings without a motion as well.
    /// </summary>
    private static void CheckResidents(
        JobContext job, DecoDrawing drawing, DecoRow row, Dictionary<string, int> residents)
    {
        var places = drawing.Places.ToList();
        foreach (var (label, place) in places)
        {
            // A place without data-pose gets the empty string, which is no pose, and so is
            // reported like a misspelt one.
            var pose = place.Attribute(DecoDrawing.PoseAttribute)?.Value ?? "";
            if (!ResidentPose.Names.Contains(pose))
                job.Fault(drawing.File, Line(place), $"'{pose}' is no pose; there are {string.Join(", ", ResidentPose.Names)}.");
            if (!residents.TryGetValue(label, out var id))
                job.Fault(drawing.File, Line(place), $"There is no resident '{label}'.");
            else if (!row.Residents.Contains(id))
                job.Fault(drawing.File, Line(place), $"'{label}' takes part, but the row of decoration {row.Id} does not name them.");
        }

        // Compared by id, so a place counts the same whether it uses the label or the id.
        var shown = places.Select(place => residents.GetValueOrDefault(place.Resident)).ToHashSet();
        foreach (var missing in row.Residents.Where(id => !shown.Contains(id)))
        {
            // Points at the row, since there is no element in the drawing to point at.
            job.Fault(row.Source.File, row.Source.Line,
                $"Resident {missing} takes part in decoration {row.Id}'s motion, but has no place in {drawing.File}.");
        }
    }

    /// <summary>
    /// XElement implements IXmlLineInfo explicitly, so the parameter's type is what makes
    /// LineNumber reachable.
    /// </summary>
    private static int Line(System.Xml.IXmlLineInfo place) => place.LineNumber;
}
