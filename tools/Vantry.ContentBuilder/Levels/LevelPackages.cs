/*
 * Turns a picture's scenery and arrangements into sprites and JSON node descriptions. AddScenery,
 * AddSprites and AddLayout write to separate packages, and layouts refer to the sprites by name,
 * so AddSprites must be given the objects of all the layouts that are added. Positions pass
 * through Offset, from the picture's units to world units, and Order gives pieces, shadows and
 * objects one common drawing order.
 */
using System.Text.Json.Nodes;
using SkiaSharp;

namespace Vantry.ContentBuilder;

/// <summary>Writes the packages of one picture: its scenery, its objects' sprites, and its layouts.</summary>
internal sealed class LevelPackages(JobContext job, int backgroundId)
{
    // The closest zoom shows 600 units of the picture on 1080 pixels.
    private const float Density = 1.8f;
    /// <summary>
    /// A blurred shadow has no fine detail to lose at so few texels to a unit.
    /// </summary>
    private const float ShadowDensity = 0.5f;

    // A target slot shows even the smallest object large.
    private const float LeastTexels = 160;

    private const string Contact = "contact_shadow";

    private readonly string _items = AssetBundleName.GetPuzzleItem(backgroundId);

    /// <summary>What is drawn at one depth, from back to front.</summary>
    private enum Stratum
    {
        Piece,
        Shadows,
        Objects,
    }

    public void AddScenery(Scenery scenery)
    {
        var package = new PackageFiles(job, AssetBundleName.GetPuzzleBackground(backgroundId));
        JsonArray children = [];
        foreach (var (depth, piece) in scenery.Pieces.Index())
        {
            var picture = Picture.Of(piece.Name, piece.Bounds, piece.Density ?? Density, it => scenery.Draw(it, piece));
            package.AddPicture(piece.Name, picture);
            // The index of a piece is the depth that placed objects refer to, so the order of the
            // pieces decides what hides what.
            var renderer = new JsonObject { ["sprite"] = piece.Name, ["sortingOrder"] = Order(depth, Stratum.Piece) };
            children.Add(new JsonObject
            {
                ["name"] = piece.Name,
                ["localPosition"] = InWorld(piece.Bounds.Center),
                ["components"] = new JsonObject { [nameof(SpriteRenderer)] = renderer },
            });
        }

        package.AddDescription($"Background_{backgroundId}", new JsonObject
        {
            ["layer"] = Constant.LayerName.PuzzleBackground,
            ["components"] = new JsonObject { [nameof(PuzzleBackground)] = new JsonObject() },
            ["children"] = children,
        });
    }

    /// <summary>Each sprite is as sharp as its largest use needs.</summary>
    public void AddSprites(IEnumerable<PlacedObject> objects)
    {
        var package = new PackageFiles(job, _items);
        void Add(string name, Rect area, float density, Action<SKCanvas> draw) =>
            package.AddPicture(name, Picture.Of(name, area, density, draw));

        Add(Contact, ContactShadow.Bounds, 1, ContactShadow.Draw);
        // Cutouts are compared by reference. The layouts have to share one cutout for each object,
        // or its sprite would be added twice under the same name.
        foreach (var uses in objects.GroupBy(it => it.Cutout))
        {
            var cutout = uses.Key;
            // An object of size 20 used at scale 1 gets 160 / 20 = 8 texels to a unit rather than
            // 1.8; one of size 200 used at 1.5 gets 2.7, as 160 / 200 is less.
            var density = Math.Max(Density * uses.Max(it => it.Scale), LeastTexels / cutout.Findable.Size);
            Add(cutout.Findable.Name, cutout.Bounds, density, cutout.Draw);
            // The condition mirrors DescribeShadow, which names this sprite for any pose but
            // Stand.
            if (uses.Any(it => it.Pose != Pose.Stand))
                Add(ShadowOf(cutout), cutout.ShadowBounds, ShadowDensity, cutout.DrawShadow);
        }
    }

    public void AddLayout(Arrangement arrangement)
    {
        var layout = arrangement.Layout;
        // These paths must match the node names given in Describe and DescribeItem. They follow
        // the order of Objects, while the child nodes go from back to front.
        JsonArray items = [.. arrangement.Objects.Select(it => $"{it.Name}/Item")];
        JsonArray children = [.. arrangement.BackToFront.Select(it => Describe(it, arrangement.Scenery))];
        new PackageFiles(job, AssetBundleName.GetPuzzleLevel(layout.SpotId)).AddDescription(
            $"Level{layout.SpotId}-{layout.FileId}",
            new JsonObject
            {
                ["components"] = new JsonObject { [nameof(PuzzleLevel)] = new JsonObject { ["items"] = items } },
                ["children"] = children,
            });
    }

    private static string ShadowOf(Cutout cutout) => cutout.Findable.Name + "_shadow";

    /// <summary>
    /// With three strata, depth 2 takes 6 for its piece, 7 for shadows and 8 for objects, and the
    /// next piece takes 9. The enum's order is thus the drawing order, and its length the step
    /// between depths.
    /// </summary>
    private static int Order(int depth, Stratum stratum) => (depth * Enum.GetValues<Stratum>().Length) + (int)stratum;

    private static JsonArray Pair(Vector2 pair) => [MathF.Round(pair.X, 3), MathF.Round(pair.Y, 3)];

    /// <summary>
    /// The picture's y grows downwards and the world's upwards, hence the change of sign.
    /// </summary>
    private static JsonArray Offset(Vector2 units) => Pair(units * new Vector2(1, -1) / Sprite.CanvasUnitsPerWorldUnit);

    /// <summary>
    /// The middle of the picture's frame becomes the world's origin.
    /// </summary>
    private static JsonArray InWorld(Vector2 point) => Offset(point - Scenery.Frame.Center);

    /// <summary>The outer node foreshortens, which has to happen after the inner ones turn.</summary>
    private JsonObject Describe(PlacedObject placed, Scenery scenery) => new()
    {
        ["name"] = placed.Name,
        ["localPosition"] = InWorld(placed.Position),
        ["localScale"] = Pair(new Vector2(1, placed.Squash)),
        ["children"] = new JsonArray(DescribeShadow(placed), DescribeItem(placed, scenery.LightAt(placed.Position))),
    };

    private JsonObject DescribeItem(PlacedObject placed, SKColor light)
    {
        var node = Posed("Item", placed, placed.Name, Stratum.Objects, light);
        // The renderer's flipX mirrors the sprite alone, so the tap polygon is mirrored here to
        // stay on it.
        var mirror = new Vector2(placed.Assignment.IsFlipped ? -1 : 1, 1);
        node["layer"] = Constant.LayerName.PuzzleItem;
        node["components"]![nameof(PolygonCollider)] = new JsonObject
        {
            ["points"] = new JsonArray([.. placed.Cutout.Outline.Select(point => Offset(point * mirror))]),
        };
        node["components"]![nameof(PuzzleItem)] = new JsonObject
        {
            ["itemId"] = placed.Cutout.Findable.Id,
            ["silhouette"] = placed.Cutout.Findable.HasSilhouette,
            ["shadow"] = $"{placed.Name}/Shadow",
        };
        return node;
    }

    private JsonObject DescribeShadow(PlacedObject placed)
    {
        var stands = placed.Pose == Pose.Stand;
        var node = Posed("Shadow", placed, stands ? Contact : ShadowOf(placed.Cutout), Stratum.Shadows, SKColors.White);
        var offset = stands ? placed.Footprint.Center - placed.Position : placed.ShadowOffset;
        // The outer node multiplies y by the squash, so it is divided out beforehand: an offset of
        // 10 at a squash of 0.5 is written as 20 and ends up as 10 again.
        node["localPosition"] = Offset(offset / new Vector2(1, placed.Squash));
        // The shared patch takes neither the turn nor the scale of its object. Its scale is the
        // footprint over the patch's 64 units, so a foot of 96 by 16 gives 1.5 by 0.25.
        if (stands)
            (node["localRotation"], node["localScale"]) = (0, Pair(placed.Footprint.Size / ContactShadow.Bounds.Size));
        return node;
    }

    /// <summary>
    /// Builds what an object and its shadow have in common, and the callers then add to it or
    /// overwrite it. The turn is negated because it is clockwise, while a positive rotation is
    /// anticlockwise where y points up.
    /// </summary>
    private JsonObject Posed(string name, PlacedObject placed, string sprite, Stratum stratum, SKColor tint) => new()
    {
        ["name"] = name,
        ["localRotation"] = -placed.Turn,
        ["localScale"] = Pair(new Vector2(placed.Scale)),
        ["components"] = new JsonObject
        {
            [nameof(SpriteRenderer)] = new JsonObject
            {
                ["sprite"] = $"{_items}/{sprite}",
                ["material"] = nameof(Material.Brighten),
                ["color"] = $"#{tint.Red:X2}{tint.Green:X2}{tint.Blue:X2}00",
                ["flipX"] = placed.Assignment.IsFlipped,
                ["sortingOrder"] = Order(placed.Depth, stratum),
            },
        },
    };
}
