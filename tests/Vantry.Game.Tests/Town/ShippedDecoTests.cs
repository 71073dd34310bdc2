/*
 * Loads the shipped decoration container into a town and checks how it places, animates and
 * previews decorations. The constructor saves the decorations, adds the packages and then runs the
 * presenter's loading to its end. The tests work on the resulting map through Decos, which relies
 * on that order.
 */
namespace Vantry.Game.Tests;

/// <summary>The decorations and the container that the game ships, with the real tables.</summary>
public sealed class ShippedDecoTests : TownTest
{
    private const int ParasolTable = 9;
    private const int WaterWheel = 17;

    private readonly DecoEditPresenter _presenter;

    public ShippedDecoTests()
    {
        User.DecoData.SetupInitialDeco();
        User.DecoData.SetDecoToArea(2, ParasolTable);
        User.DecoData.SetDecoToArea(4, WaterWheel);
        // The container has a package of its own, and each table row adds another, because the
        // preview test goes through unsaved decorations too.
        AddPackage(AssetBundleName.DecoArea);
        foreach (var row in MasterData.Instance.Deco.Array)
            AddPackage(AssetBundleName.GetMapDeco(row.id));

        var town = Host.Spawn(new Node("Town"));
        _presenter = Host.Spawn(new Node("Editor")).Add(new DecoEditPresenter { DecoParent = town });
        Host.Await(_presenter.StartRoutine(_presenter.LoadDeco()));
    }

    private MapDeco Decos => _presenter.MapDeco!;

    [Fact]
    public void The_town_places_every_saved_decoration_and_moves_those_with_residents_by_themselves()
    {
        Assert.Equal(Enumerable.Range(1, 8), Decos.Areas.Select(area => area.AreaId));
        Assert.All(Decos.Areas, area =>
            Assert.Equal(User.DecoData.GetDecoForArea(area.AreaId), area.CurrentDeco?.DecoId));
        // The water wheel in area 4 is not listed here although it has an animation, which has to
        // be started by a tap.
        Assert.Equal([2], Decos.AnimationDecos.Select(area => area.AreaId));

        var wheel = Decos.GetDecoArea(4)!.CurrentDeco!;
        var finished = 0;
        Assert.True(wheel.StartAnimation(_ => finished++, tapAnimation: true, delay: 0));
        Host.StepSeconds(1);
        // The animated node stands in for the still ones: they are hidden while it plays, and the
        // two swap back when it finishes.
        Assert.True(wheel.Animation!.Node.ActiveSelf);
        Assert.All(wheel.HideOnAnimation, node => Assert.False(node.ActiveSelf));
        Host.StepUntil(() => finished == 1, withinSeconds: 20);
        Assert.All(wheel.HideOnAnimation, node => Assert.True(node.ActiveSelf));
        Assert.False(wheel.Animation.Node.ActiveSelf);
    }

    [Fact]
    public void Every_decoration_of_an_area_can_be_previewed_with_arrows()
    {
        // Placement has to begin before an area is selected for the area to enter edit mode.
        Decos.BeginPlacement();
        Decos.SelectArea(2);
        var area = Decos.GetDecoArea(2)!;
        Assert.Equal(DecoArea.Mode.Edit, area.CurrentMode);

        foreach (var row in MasterData.Instance.Deco.Array.Where(row => row.area_id == 2))
        {
            area.ChangeEditDeco(row.id);
            Assert.Equal(row.id, area.EditDeco?.DecoId);
            Assert.NotEmpty(area.Arrows);
        }

        Decos.EndPlacement();
        // Ending placement drops the preview, so the area is back to its saved decoration
        // whichever row was previewed last.
        Assert.Equal((null, ParasolTable), (area.EditDeco, area.CurrentDeco?.DecoId));
    }
}
