/*
 * Checks how the town's decorations are loaded, shown, edited and released. A test writes
 * placements into User.DecoData, makes packages available at once or after a delay, and then runs
 * the presenter's LoadDeco, which creates the MapDeco under the town node. Placements must be
 * written before LoadDeco runs, and the container package must be available, or no MapDeco
 * appears. Editing is bracketed by BeginPlacement and EndPlacement, with SelectArea in between.
 */
namespace Vantry.Game.Tests;

public sealed class MapDecoTests : DecoTest
{
    private readonly Node _town;
    private readonly DecoEditPresenter _presenter;

    public MapDecoTests()
    {
        _town = Host.Spawn(new Node("Town"));
        _presenter = Host.Spawn(new Node("Editor")).Add(new DecoEditPresenter { DecoParent = _town });
    }

    private MapDeco Decos => _presenter.MapDeco!;

    [Fact]
    public void The_town_shows_each_saved_decoration_once_its_package_has_come()
    {
        // Area 4 names decoration 99, for which no package is provided; it must stay empty without
        // holding up the others.
        Place((1, WithResident), (2, Alone), (3, WithoutPlayer), (4, 99));
        // The delays of 1 and 0.5 seconds are set apart so that a look after 0.75 seconds finds
        // area 2 filled and area 1 still empty.
        Served(AssetBundleName.GetMapDeco(WithResident), DecoPackage(WithResident), delay: 1);
        Served(AssetBundleName.GetMapDeco(Alone), DecoPackage(Alone), delay: 0.5);
        Loaded(AssetBundleName.GetMapDeco(WithoutPlayer), DecoPackage(WithoutPlayer));
        Served(AssetBundleName.DecoArea, ContainerPackage());

        var loading = _presenter.StartRoutine(_presenter.LoadDeco());
        // The MapDeco exists as soon as its container has come, before the decorations have, so
        // its parent and arrow can be checked while the load is still running.
        Host.StepUntil(() => _presenter.MapDeco is not null);
        Assert.Same(_town, Decos.Node.Parent);
        Assert.False(Decos.GuideArrow.ActiveSelf);
        Host.StepSeconds(0.75);
        Assert.Equal([null, Alone, WithoutPlayer, null], Decos.Areas.Select(area => area.CurrentDeco?.DecoId));
        Host.Await(loading);

        Assert.Equal([WithResident, Alone, WithoutPlayer, null], Decos.Areas.Select(area => area.CurrentDeco?.DecoId));
        Assert.Equal([1], Decos.AnimationDecos.Select(area => area.AreaId));

        var first = Decos.GetDecoArea(1)!;
        // The replacement is loaded into the area before the placement starts, because
        // SetCurrentDeco is a plain call that waits for nothing.
        Loaded(AssetBundleName.GetMapDeco(Still), DecoPackage(Still));
        Host.Await(first.StartRoutine(first.LoadDeco(Still)));
        Decos.BeginPlacement();
        first.SetCurrentDeco(Still);
        Decos.EndPlacement();
        // Area 1 was the sole entry in this list, so it must be left out once its decoration has
        // been exchanged for Still.
        Assert.Empty(Decos.AnimationDecos);
    }

    [Fact]
    public void Areas_without_a_decoration_are_hidden_and_out_of_reach()
    {
        // Decoration id 0 stands for an area with nothing placed.
        Place((1, 0));
        Loaded(AssetBundleName.DecoArea, ContainerPackage());
        var started = App.Clock.Frame;

        Host.Await(_presenter.StartRoutine(_presenter.LoadDeco()));

        // With no decoration to fetch and the container already loaded, the load may take just one
        // frame.
        Assert.Equal(1, App.Clock.Frame - started);
        Assert.Empty(Decos.Areas);
        Assert.Empty(Decos.AnimationDecos);
        // Hidden nodes have to be included here, or the search would find no areas and the check
        // would pass without testing anything.
        var areas = Decos.Node.FindAllInChildren<DecoArea>(includeHidden: true);
        Assert.All(areas, area => Assert.False(area.Node.ActiveSelf));
        Assert.Null(Decos.GetDecoArea(1));
        // Starting a placement and selecting the hidden area must not bring its collider back
        // within reach of a tap.
        Decos.BeginPlacement();
        Decos.SelectArea(1);
        Assert.Null(Physics.FindAt(new Vector2(10, 0), Constant.LayerMask.MapClickable));
    }

    [Fact]
    public void The_editor_switches_every_area_and_stops_every_motion()
    {
        Place((1, WithResident), (2, Alone), (3, 0));
        foreach (var id in (int[])[WithResident, Still, Alone, Empty])
            Loaded(AssetBundleName.GetMapDeco(id), DecoPackage(id));
        Loaded(AssetBundleName.DecoArea, ContainerPackage());
        Host.Await(_presenter.StartRoutine(_presenter.LoadDeco()));
        var stopped = 0;
        // The callback also runs when an animation is cancelled, so the counter shows that
        // BeginPlacement stopped it rather than left it waiting.
        Decos.GetDecoArea(2)!.CurrentDeco!.StartAnimation(_ => stopped++, tapAnimation: false, delay: 0);

        Decos.BeginPlacement();
        Assert.Equal((1, false), (stopped, Decos.GetDecoArea(2)!.CurrentDeco!.PlayingAnimation));
        // Two modes for three placements: area 3 holds id 0 and is not among Areas.
        Assert.Equal([DecoArea.Mode.Selectable, DecoArea.Mode.Selectable], Modes());
        Decos.SelectArea(2);
        Assert.Equal([DecoArea.Mode.Selectable, DecoArea.Mode.Edit], Modes());
        // An unknown area id clears the selection, so area 2 falls back from Edit to Selectable.
        Decos.SelectArea(9);
        Assert.Equal([DecoArea.Mode.Selectable, DecoArea.Mode.Selectable], Modes());
        Assert.Null(Decos.GetDecoArea(9));

        Decos.AddGuideArrow(2);
        Assert.Equal((true, new Vector2(20, 0)), (Decos.GuideArrow.ActiveSelf, Decos.GuideArrow.Position));
        Decos.RemoveGuideArrow();
        Assert.False(Decos.GuideArrow.ActiveSelf);

        Decos.EndPlacement();
        Assert.Equal([DecoArea.Mode.Disable, DecoArea.Mode.Disable], Modes());
        // A tap animation can start again after the placement has ended, and CancelAllAnimation
        // must run its callback too, which brings the count to 2.
        Decos.GetDecoArea(1)!.CurrentDeco!.StartAnimation(_ => stopped++, tapAnimation: true, delay: 0);
        Decos.CancelAllAnimation();
        Assert.Equal(2, stopped);
    }

    [Fact]
    public void The_editor_holds_the_container_package_for_its_life()
    {
        Place((1, 0));
        Served(AssetBundleName.DecoArea, ContainerPackage());
        Host.Await(_presenter.StartRoutine(_presenter.LoadDeco()));

        // Removing unused packages drops those that nobody holds, so the container's survival
        // shows that the presenter holds it. Once the presenter's node is destroyed, the same call
        // must remove it.
        Cache.RemoveUnusedAssetBundle(unloadLoadedObjects: false);
        Assert.True(Cache.Exist(AssetBundleName.DecoArea));
        _presenter.Node.DestroyImmediately();
        Cache.RemoveUnusedAssetBundle(unloadLoadedObjects: false);
        Assert.False(Cache.Exist(AssetBundleName.DecoArea));
    }

    [Fact]
    public void Without_the_container_package_the_town_has_no_decorations()
    {
        // No container package is provided, so the load has to finish by itself and leave MapDeco
        // null.
        Host.Await(_presenter.StartRoutine(_presenter.LoadDeco()));

        Assert.Null(_presenter.MapDeco);
    }

    private static void Place(params (int AreaId, int DecoId)[] placements)
    {
        foreach (var (areaId, decoId) in placements)
            User.DecoData.SetDecoToArea(areaId, decoId);
    }

    private List<DecoArea.Mode> Modes() => [.. Decos.Areas.Select(area => area.CurrentMode)];
}
