/*
 * Checks that DecoPackageStep notices when a decoration's drawing, motion, table row and residents
 * contradict each other. The constructor starts from a copy of the real sources, keeps decorations
 * 1 and 14 in the table, and writes small drawings that fit them. TheFixtureBuilds shows that this
 * set is free of faults; each case of AFaultNamesItsSource then breaks one thing in it and looks
 * for a fault with the right file and reason.
 */
namespace Vantry.ContentBuilder.Tests;

/// <summary>Holds the decorations' drawings, motions and rows to each other.</summary>
public sealed class DecoPackageStepTests : IDisposable
{
    private const string Swing = "art/decorations/14_swing.svg";
    private const string SwingMotion = "art/decorations/14_swing.json";
    /// <summary>
    /// Is put into the drawing and later searched for in it, so the two cannot drift apart.
    /// </summary>
    private const string Posy = "data-resident='posy' data-pose='hold'";

    private static readonly string s_swing = TestContent.Drawing("viewBox='-60 -120 120 130'", $"""
          <rect x='-50' y='-110' width='100' height='110' fill='red'/>
          <g id='seat' transform='translate(0 -100)'>
            <rect x='-20' y='60' width='40' height='10' fill='blue'/>
            <g {Posy} transform='translate(0 60) scale(0.5)'/>
          </g>
        """);

    /// <summary>
    /// The track's "seat" has to be the id of a group in s_swing. A loopCount of 2 is the lowest
    /// allowed, so the case with 1 lies just outside.
    /// </summary>
    private static readonly string s_motion = """
        { "loopCount": 2, "tracks": [["seat", "Rotation", [[0, 0], [1, 10], [2, 0]]]] }
        """;

    private readonly TestContent _content = RealSources.Copy([new DecoPackageStep()], "town/plan.json");

    public DecoPackageStepTests()
    {
        var rows = File.ReadAllLines(_content.Folder.FullPath("tables/deco.csv"));
        // Keeps the header and two rows by their first column. The other columns stay as they are
        // in the real table, so the drawings and the motion here must suit what row 14 says.
        _content.Write("tables/deco.csv", string.Join('\n', rows.Where(row => row.Split(',')[0] is "id" or "1" or "14")));
        _content.Write("art/decorations/1_old_well.svg", TestContent.Drawing("viewBox='-40 -60 80 70'", Square));
        _content.Write(Swing, s_swing);
        _content.Write(SwingMotion, s_motion);
        // Row 14 has resident 2 take part, so that resident needs a drawing too.
        _content.Write("art/residents/resident_2.svg", TestContent.Drawing("viewBox='-100 -214 200 226'", """
              <defs><rect id='body' x='-20' y='-80' width='40' height='60' fill='white'/>
              <rect id='leg' x='-5' width='10' height='25' fill='grey'/></defs>
              <g id='face' transform='translate(0 -110)'><circle r='30' fill='white'/></g>
            """));
    }

    private static string Square => "<rect x='-30' y='-50' width='60' height='55' fill='green'/>";

    public void Dispose() => _content.Dispose();

    /// <summary>
    /// If this fails, look here first: the cases below mean little when the untouched set already
    /// has faults.
    /// </summary>
    [Fact]
    public void TheFixtureBuilds() => _content.Build();

    /// <summary>
    /// The file is the one that the fault must name, not always the one that was changed: a deleted
    /// drawing is laid to the table whose row asks for it.
    /// </summary>
    [Theory]
    [InlineData("drawing without a row", "art/decorations/41_lamp.svg", "has no decoration 41")]
    [InlineData("row without a drawing", "tables/deco.csv", "Decoration 1 has no drawing")]
    [InlineData("motion row without a motion", "tables/deco.csv", "must move a group")]
    [InlineData("motion of a group not drawn", SwingMotion, "has no group 'rope'")]
    [InlineData("one play", SwingMotion, "loopCount is 2 to 3")]
    [InlineData("resident without a place", "tables/deco.csv", "Resident 2 takes part in decoration 14")]
    [InlineData("place of a resident not lent", Swing, "'peter' takes part, but the row")]
    [InlineData("pose unknown", Swing, "'dance' is no pose")]
    public void AFaultNamesItsSource(string fault, string file, string reason)
    {
        switch (fault)
        {
            // The constructor has cut the table down to 1 and 14, so 41 has no row.
            case "drawing without a row":
                _content.Write(file, TestContent.Drawing("viewBox='-40 -60 80 70'", Square));
                break;
            case "row without a drawing":
                File.Delete(_content.Folder.FullPath("art/decorations/1_old_well.svg"));
                break;
            case "motion row without a motion":
                File.Delete(_content.Folder.FullPath(SwingMotion));
                break;
            case "motion of a group not drawn":
                _content.Write(SwingMotion, s_motion.Replace("\"seat\"", "\"rope\"", StringComparison.Ordinal));
                break;
            case "one play":
                _content.Write(SwingMotion, s_motion.Replace("\"loopCount\": 2", "\"loopCount\": 1", StringComparison.Ordinal));
                break;
            // The group stays in the drawing but no longer names a resident, while the row still
            // does.
            case "resident without a place":
                _content.Write(Swing, s_swing.Replace(Posy, "", StringComparison.Ordinal));
                break;
            case "place of a resident not lent":
                _content.Write(Swing, s_swing.Replace("'posy'", "'peter'", StringComparison.Ordinal));
                break;
            // Stands for "pose unknown". A new fault without a case of its own would also end up
            // here.
            default:
                _content.Write(Swing, s_swing.Replace("'hold'", "'dance'", StringComparison.Ordinal));
                break;
        }

        var faults = _content.TryBuild().Faults;
        // Other faults may come along: with 'peter' in the place of 'posy', resident 2 has lost
        // its place as well.
        Assert.Contains(faults, it => it.File == file && it.Reason.Contains(reason, StringComparison.Ordinal));
    }
}
