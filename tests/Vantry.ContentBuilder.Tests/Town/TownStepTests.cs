/*
 * Builds a tiny town from one plan and one ground drawing, and checks the tiles, the positions
 * that package descriptions take from the plan, and the rules a plan must keep. The constructor
 * writes a sound plan, so each test changes just what it is about and builds again. Several
 * replacements depend on the exact spelling of numbers and brackets in Plan, so an edit there can
 * turn a case into one that changes nothing.
 */
using System.Text;
using SkiaSharp;

namespace Vantry.ContentBuilder.Tests;

public sealed class TownStepTests : IDisposable
{
    /// <summary>
    /// The ground spans 26 by 14 units in two columns and two rows, so a tile measures 13 by 7. The
    /// two waypoints link to each other, and b leads to spot 3.
    /// </summary>
    private const string Plan = """
        {
          "ground": { "min": [-13, -7], "max": [13, 7], "columns": 2, "rows": 2 },
          "openingCenter": [0, 0], "openingSize": 6.5,
          "spots": { "3": [1.5, -2] }, "facilities": {}, "areas": { "1": [2, 2] },
          "board": [0, 1], "balloon": [0, 2], "fish": [[[5, 5]]], "birds": [], "butterflies": [],
          "primaryWaypoint": "a",
          "waypoints": [
            { "name": "a", "position": [0, 0], "links": ["b"] },
            { "name": "b", "position": [1, 0], "links": ["a"], "spot": 3 }
          ],
          "props": [{ "sprite": "Town/Ground/0_0", "position": [0, 0] }]
        }
        """;

    private readonly TestContent _content = new(new TownStep(), new PackageArtStep());

    public TownStepTests()
    {
        _content.Write("town/plan.json", Plan);
        // The drawing has 100 units to one of the plan: 2600 by 1400 against 26 by 14. Its y axis
        // points down, so the red rectangle from y -700 to 0 fills the upper right quarter.
        _content.Write("town/ground.svg", TestContent.Drawing(
            "viewBox='-1300 -700 2600 1400' data-density='0.1'", "<path d='M0-700h1300V0H0z' fill='red'/>"));
    }

    [Fact]
    public void TilesShowThePartOfTheGroundWhereThePlanPutsThem()
    {
        _content.Build();

        var tiles = Vantry.Game.TownPlan.Parse(_content.Read("bin/builtin/Data/town.json")).Ground.Tiles();
        // Exactly one tile may be wholly red, which fails if tiles are cut off their borders or if
        // the drawing is flipped.
        var red = Assert.Single(tiles, tile =>
        {
            using var picture = SKBitmap.Decode(_content.Read($"bin/builtin/{tile.Sprite}.png"));
            return picture.Pixels.All(pixel => pixel == SKColors.Red);
        });
        // The centre of the upper right tile: halfway between 0 and 13, and between 0 and 7, with
        // y pointing up.
        Assert.Equal((6.5f, 3.5f), (red.Position.X, red.Position.Y));
    }

    [Fact]
    public void DescriptionsFollowThePlan()
    {
        _content.Write("art/packages/spot_3/MapSpot3.json", """{ "localPosition": "town:spots/3" }""");
        _content.Build();
        // Only the plan changes, not the description, so the second build must notice that the
        // description depends on it.
        _content.Write("town/plan.json", Plan.Replace("[1.5, -2]", "[2.5, -1]"));
        _content.Build();

        var description = _content.Read("obj/files/packages/spot_3/MapSpot3.json");
        Assert.Equal("""{ "localPosition": [2.5, -1] }""", Encoding.UTF8.GetString(description));

        _content.Write("art/packages/spot_3/MapSpot3.json", "{\n\"localPosition\": \"town:spots/4\" }");
        Assert.Equal(2, Assert.Single(_content.TryBuild().Faults).Line);
    }

    [Theory]
    [InlineData("\"links\": [\"a\"]", "\"links\": []", "does not lead back")]
    [InlineData("[\"b\"]", "[\"c\"]", "no other waypoint")]
    [InlineData("[1, 0]", "[0.3, 0]", "within")]
    [InlineData("\"primaryWaypoint\": \"a\"", "\"primaryWaypoint\": \"c\"", "cannot be reached")]
    [InlineData("[2, 2]", "[9, 2]", "of area 1")]
    [InlineData("[5, 5]", "[5, 50]", "outside the town")]
    [InlineData("\"openingCenter\": [0, 0]", "\"openingCenter\": [0, 7]", "origin")]
    [InlineData("6.5", "6", "opening size")]
    [InlineData("[13, 7]", "[14, 7]", "as large as the plan")]
    [InlineData("Ground/0_0", "elm", "no built-in sprite")]
    [InlineData("\"spot\"", "\"sopt\"", "sopt")]
    public void RefusesAPlanThatBreaksARule(string sound, string broken, string reason)
    {
        // Replace changes each occurrence, and the broken text must still be JSON for the rule
        // itself to be reached.
        _content.Write("town/plan.json", Plan.Replace(sound, broken));

        Assert.Contains(_content.TryBuild().Faults, fault => fault.Reason.Contains(reason));
    }

    public void Dispose() => _content.Dispose();
}
