/*
 * Tests the panel that previews downloaded residents and costumes. The constructor records a
 * handful of package names as downloaded and loads them, and the panel turns the resident and
 * costume names into cells. Tapping a cell puts a figure on the stage as CurrentResident, which
 * the motion buttons then animate. The panel also holds on to the packages it shows until it is
 * closed.
 */
namespace Vantry.Game.Tests;

public sealed class ResidentDebugTests : DebugTest
{
    private readonly ResidentDebug _panel;

    public ResidentDebugTests()
    {
        // The order is deliberately mixed, and resident_stand_2 must not get a cell of its own
        // although it starts like a resident package.
        string[] downloaded = ["resident_2", "costume_2", "resident_stand_2", "resident_10", "resident_1"];
        foreach (var name in downloaded)
        {
            UserAssetBundleData.Instance._downloadedAssets[name] = new AssetBundleInfo(name, new string('0', 32), 0, null);
            // Resident 10 gets a package with nothing added to it; it is here for its place in the
            // list.
            if (name == "resident_10")
                AssetBundleCache.Instance.Add(name, App.Packages.Load(name, new TestPackage().ToArray()));
            else
                AddPackage(name);
        }

        AddPackage(AssetBundleName.GetResidentFaceIcon());
        _panel = ResidentDebug.Template.Instantiate();
        Host.Step();
    }

    private List<ResidentDebugCell> Cells => _panel.Node.FindAllInChildren<ResidentDebugCell>();

    [Fact]
    public void It_lists_residents_in_text_order_then_costumes_every_second_row_in_white()
    {
        // Text order puts "resident_10" before "resident_2", where numeric order would not. The
        // last cell is the costume, listed after the residents.
        Assert.Equal([1, 10, 2, 2], Cells.Select(cell => cell.ResidentId));
        // The name of resident 10 is filtered out, so the test states only the three names it
        // depends on.
        Assert.Equal(["Peter", "Posy", "Raincoat"], Cells.Select(cell => cell.Name.Text).Where(name => name != Cells[1].Name.Text));
        Assert.Equal("resident_face_icon_2", Cells[2].Image.Get<Image>().Sprite?.Name);
        Assert.Equal(
            [false, true, false, true], Cells.Select(cell => cell.Node.FindInChildren<Image>()!.Color == Color.White));
        Assert.Equal((Constant.SortingLayer.UI, 26000), (_panel.Get<Canvas>().SortingLayer, _panel.Get<Canvas>().SortingOrder));
    }

    [Fact]
    public void A_selected_resident_stands_at_its_place_and_moves_as_told()
    {
        Host.Tap(Cells[2]);
        var figure = _panel.CurrentResident!;
        Assert.Equal((2, Constant.SortingLayer.Effect), (figure.ResidentId, figure.Renderer.SortingLayer));
        Assert.Equal(["2", "Posy"], new[] { "Id", "Name" }.Select(name => Part(_panel, name).Get<Label>().Text));
        Assert.Equal("resident_stand_2", Part(_panel, "Stand").Get<Image>().Sprite?.Name);

        (string Button, string Label, string State)[] motions =
            [("debug_idle", "Idle", "Idle"), ("debug_build", "Build", "Build"), ("debug_water", "Water", "Plant"),
                ("debug_walk", "Walk", "Walk")];
        foreach (var (button, label, state) in motions)
        {
            Tap(_panel, button);
            Host.Step();
            Assert.Equal(
                (label, Animator.Hash(state)),
                (Part(_panel, "State").Get<Label>().Text, figure.Get<Animator>().CurrentState.Hash));
        }

        Host.Tap(Cells[0]);
        // Only one figure stands at a time, so choosing another resident destroys the one before.
        Assert.True(figure.IsDestroyed);
        Assert.Equal(1, _panel.CurrentResident!.ResidentId);
    }

    [Fact]
    public void A_costume_is_tried_on_the_first_resident()
    {
        // Nobody has been selected, so the panel falls back to the resident at the top of the
        // list, number 1. The costume's package is loaded by the time things settle.
        Host.Tap(Cells[3]);
        Settle();

        Assert.Equal(1, _panel.CurrentResident!.ResidentId);
        Assert.Equal("Raincoat", Part(_panel, "CostumeName").Get<Label>().Text);
        Assert.True(AssetBundleCache.Instance.Exist(AssetBundleName.GetCostume(2)));
    }

    [Fact]
    public void Closing_destroys_the_panel_and_lets_go_of_its_packages()
    {
        // The same clean-up runs before and after closing. Surviving the first shows that the
        // panel holds the package; being removed by the second shows that closing released it.
        AssetBundleCache.Instance.RemoveUnusedAssetBundle(unloadLoadedObjects: false);
        Assert.True(AssetBundleCache.Instance.Exist("resident_2"));

        Tap(_panel, "Close");
        AssetBundleCache.Instance.RemoveUnusedAssetBundle(unloadLoadedObjects: false);

        Assert.True(_panel.IsDestroyed);
        Assert.False(AssetBundleCache.Instance.Exist("resident_2"));
    }
}
