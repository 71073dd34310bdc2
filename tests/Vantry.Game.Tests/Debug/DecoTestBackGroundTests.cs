/*
 * Runs the decoration test scene with its own camera, editor and buttons inside the town. The
 * constructor prepares the user's initial decorations and the packages for the whole table, then
 * steps the host until the map has areas. The tests cover where a tap can end up: in the editor
 * while placing, in another clickable object, or on the button that opens the decoration panel.
 */
namespace Vantry.Game.Tests;

public sealed class DecoTestBackGroundTests : DebugTest
{
    private readonly DecoTestBackGround _driver;
    private readonly DecoEditPresenter _editor;

    public DecoTestBackGroundTests()
    {
        User.DecoData.SetupInitialDeco();
        AddPackage(AssetBundleName.DecoIcon);
        AddPackage(AssetBundleName.DecoArea);
        foreach (var row in MasterData.Instance.Deco.Array)
            AddPackage(AssetBundleName.GetMapDeco(row.id));

        // The town takes only the taps that no widget takes.
        App.Scenes.Active.Root.FindChild("Canvas")!.SetActive(false);
        _driver = DecoTestBackGround.TemplateOf(new Vector2(60, 40)).Instantiate();
        _editor = _driver.Node.FindInChildren<DecoEditPresenter>()!;
        // The map arrives over several frames. Area relies on this wait, because MapDeco is null
        // until then.
        Host.StepUntil(() => _editor.MapDeco is { Areas.Count: > 0 });
        Settle();
    }

    private DecoArea Area(int id) => _editor.MapDeco!.GetDecoArea(id)!;

    [Fact]
    public void In_placement_a_tap_on_an_area_selects_it_and_brings_it_to_the_middle()
    {
        Tap(_driver, "debug_placement");
        Settle();
        var area = Area(2);
        // An area at the origin would prove nothing, since a camera that had not moved from there
        // could match it too.
        Assert.NotEqual(Vector2.Zero, area.Node.Position);
        Host.Tap(HeadlessHost.PointOn(area.Node));
        // Gives the camera time to glide to the area before the two positions are compared.
        Host.StepSeconds(1.5);

        Assert.Equal(2, _editor.Selected.AreaId);
        Assert.True(Vector2.Distance(area.Node.Position, _driver.Node.FindInChildren<Camera>()!.Node.Position) < 0.01f);
    }

    [Fact]
    public void A_tap_on_something_else_of_the_town_reaches_its_own_handler()
    {
        // The layer and the collider make the node something a tap can hit; the step after adding
        // it lets both take effect first.
        var fish = new Node("Fish") { Layer = Constant.Layer.MapClickable, LocalPosition = new Vector2(3, -3) };
        fish.Add(new BoxCollider { Size = new Vector2(2, 2) });
        var probe = fish.Add(new Probe());
        _driver.Node.AddChild(fish);
        Host.Step();

        Host.Tap(HeadlessHost.PointOn(fish));

        Assert.Equal(1, probe.Taps);
    }

    [Fact]
    public void Its_other_button_opens_the_decoration_panel()
    {
        // The panel exists from the start but is inactive, so the search has to include hidden
        // nodes.
        var panel = _driver.Node.FindInChildren<DebugDeco>(includeHidden: true)!;
        Assert.False(panel.Node.IsActive);

        Tap(_driver, "debug_open_deco");

        Assert.True(panel.Node.IsActive);
        Assert.Equal(MasterData.Instance.Deco.Array.Count, panel.Node.FindAllInChildren<DebugButtonCell>().Count);
    }

    /// <summary>
    /// Counts the taps that reach it and ignores the map argument, which may be null.
    /// </summary>
    private sealed class Probe : MapClickable
    {
        public int Taps { get; private set; }

        public override void OnClicked(MapPresenter? map) => Taps++;
    }
}
