/*
 * Drives a DecoArea through its modes and checks what then stands on the map: the placed
 * decoration, its highlight, the preview copy and the edit arrows. LoadDeco brings a package into
 * the area, and SetCurrentDeco then places the decoration. Entering Edit hides the placed one and
 * shows a copy with arrows, but first waits for packages of the area that are still missing. The
 * Host steps the clock, so an assertion with no step before it checks what the call did at once.
 */
namespace Vantry.Game.Tests;

public sealed class DecoAreaTests : DecoTest
{
    [Fact]
    public void A_placed_decoration_keeps_its_own_place_and_is_ready_to_light_up()
    {
        var area = PlacedArea(1, WithResident);
        var deco = area.CurrentDeco!;

        // The decoration is a sibling of its area, not a child: its own x of 11 would otherwise be
        // shifted by the area's 10 to 21.
        Assert.Same(area.Node.Parent, deco.Node.Parent);
        Assert.Equal((new Vector2(WithResident, 0), Vector2.One), (deco.Node.Position, deco.Node.LocalScale));
        var roof = deco.Node.FindChild("Body/Roof")!.Get<SpriteRenderer>();
        var layer = deco.Node.FindChild("Motion/Layer")!.Get<SpriteRenderer>();
        Assert.Equal((Material.Brighten, 0), (roof.Material, roof.Color.A));
        Assert.Equal((Material.Plain, 1), (layer.Material, layer.Color.A));
        Assert.False(deco.Animation!.Node.ActiveSelf);
        Assert.Same(area.Node, Physics.FindAt(area.Node.Position, Constant.LayerMask.MapClickable)?.Node);
        Assert.Equal(new Rect(8, -2, 4, 4), area.TouchArea);
    }

    [Fact]
    public void Editing_shows_a_preview_with_arrows_and_leaving_it_brings_the_decoration_back()
    {
        var area = PlacedArea(1, WithResident);
        var current = area.CurrentDeco!;

        area.SetSelectable();
        Host.StepSeconds(0.25);
        Assert.InRange(Alpha(current, "Body/Roof"), 0.1f, 0.6f);
        Assert.Equal(0, Alpha(current, "Base"));

        area.SetEdit();
        Assert.Equal(DecoArea.Mode.Edit, area.CurrentMode);
        Assert.False(current.Node.ActiveSelf);
        Assert.Equal(WithResident, area.EditDeco!.DecoId);
        Assert.Same(area.Node.Parent, area.EditDeco.Node.Parent);
        // An arrow sits one unit, times the sprite's scale, above the sprite's position. Roof is
        // at 1 within a Body scaled by 2, thus at 2, and its arrow at 2 + 2 = 4; Shadow gives 0 +
        // 2 and Base 0 + 1. Layer, in the hidden player, gets none.
        Assert.Equal(ArrowsOver(WithResident), area.Arrows.Select(arrow => arrow.Position));
        List<Node> arrows = [.. area.Arrows];
        area.UpdateState(DecoArea.Mode.Edit);
        Assert.Equal(arrows, area.Arrows);

        var copy = area.EditDeco;
        // The swap happens within Edit: the mode stays, while the old copy and its arrows must be
        // gone at once, so that no stale arrow is left on the map.
        area.ChangeEditDeco(Still);
        Assert.Equal((DecoArea.Mode.Edit, Still), (area.CurrentMode, area.EditDeco.DecoId));
        Assert.True(copy.IsDestroyed && arrows.All(arrow => arrow.IsDestroyed));
        Assert.Equal(ArrowsOver(Still), area.Arrows.Select(arrow => arrow.Position));
        Assert.All(area.Arrows, arrow => Assert.Same(area.Node, arrow.Parent));

        var preview = area.EditDeco;
        arrows = [.. area.Arrows];
        area.SetSelectable();
        Assert.True(preview.IsDestroyed && arrows.All(arrow => arrow.IsDestroyed));
        Assert.Equal((null, 0), (area.EditDeco, area.Arrows.Count));
        Assert.Equal((true, true), (current.Node.ActiveSelf, current.IsHighlighting));

        area.SetEdit();
        area.SetDisable();
        Assert.Equal((null, 0), (area.EditDeco, area.Arrows.Count));
        Assert.Equal((true, false), (current.Node.ActiveSelf, current.IsHighlighting));
        Host.StepSeconds(0.25);
        Assert.Equal(0, Alpha(current, "Body/Roof"));
    }

    [Fact]
    public void A_highlight_starts_and_finishes_once()
    {
        var deco = PlacedArea(1, WithResident).CurrentDeco!;
        var roof = deco.Node.FindChild("Body/Roof")!.Get<SpriteRenderer>();

        // The alpha is set by hand so that a stray fade would show: finishing a highlight that has
        // not started must leave it at 0.3.
        roof.Color = roof.Color with { A = 0.3f };
        deco.FinishHighlight();
        Assert.Equal(0.3f, roof.Color.A);

        deco.StartHighlight();
        Host.StepSeconds(0.25);
        var lit = roof.Color.A;
        // A second start during the fade must not set the alpha back; the fade goes on and reaches
        // 0.6 about 0.5 s after the first start.
        deco.StartHighlight();
        Assert.Equal(lit, roof.Color.A);
        Host.StepSeconds(0.25);
        Assert.Equal(0.6f, roof.Color.A, 0.05f);

        deco.FinishHighlight();
        Host.StepSeconds(0.25);
        Assert.Equal(0, roof.Color.A);
    }

    [Fact]
    public void An_area_enters_editing_on_the_frame_that_its_last_package_comes()
    {
        var area = AreaLackingStill();
        var asked = App.Clock.Time;

        area.SetEdit();
        Assert.Equal((DecoArea.Mode.Disable, 1), (area.CurrentMode, area.LoadingDecoCount));
        // This stops on the frame in which the count drops to 0, and no step follows, so the mode
        // must have changed within that same frame.
        Host.StepUntil(() => area.LoadingDecoCount == 0);

        Assert.Equal(DecoArea.Mode.Edit, area.CurrentMode);
        Assert.InRange(App.Clock.Time - asked, 1, 1.2);
        area.ChangeEditDeco(Still);
        Assert.Equal(Still, area.EditDeco?.DecoId);
    }

    [Theory]
    [InlineData(DecoArea.Mode.Selectable)]
    [InlineData(DecoArea.Mode.Disable)]
    public void A_load_that_ends_after_the_player_moved_on_leaves_no_preview(DecoArea.Mode movedOn)
    {
        var area = AreaLackingStill();
        area.SetSelectable();

        area.SetEdit();
        area.UpdateState(movedOn);
        Host.StepUntil(() => area.LoadingDecoCount == 0);
        // One more frame gives a late switch to Edit the chance to show itself.
        Host.Step();

        Assert.Equal((movedOn, null, 0), (area.CurrentMode, area.EditDeco, area.Arrows.Count));
        Assert.True(area.CurrentDeco!.Node.ActiveSelf);
        area.SetEdit();
        Assert.Equal(DecoArea.Mode.Edit, area.CurrentMode);
    }

    [Fact]
    public void Overlapping_loads_hold_each_package_once()
    {
        var area = AreaLackingStill();

        area.SetEdit();
        Host.StepSeconds(0.5);
        area.SetSelectable();
        area.SetEdit();
        Assert.Equal(2, area.LoadingDecoCount);
        Host.StepUntil(() => area.LoadingDecoCount == 0);
        Assert.Equal(DecoArea.Mode.Edit, area.CurrentMode);

        Cache.RemoveUnusedAssetBundle(unloadLoadedObjects: false);
        Assert.True(Cache.Exist(AssetBundleName.GetMapDeco(Still)));
        // The area's hold kept the package through the first clean-up. Destroying the area must
        // release it fully: a second hold taken by the overlapping load would keep Still in the
        // cache.
        area.Node.DestroyImmediately();
        Cache.RemoveUnusedAssetBundle(unloadLoadedObjects: false);
        Assert.False(Cache.Exist(AssetBundleName.GetMapDeco(Still)));
        Assert.False(Cache.Exist(AssetBundleName.GetMapDeco(WithResident)));
    }

    [Fact]
    public void A_decoration_that_cannot_be_made_changes_nothing()
    {
        var area = PlacedArea(2, Alone);
        var placed = area.CurrentDeco;

        // Empty has a row and a package but no object in it, and 99 has no row at all; both must
        // leave the placed decoration standing.
        area.SetCurrentDeco(Empty);
        area.SetCurrentDeco(99);
        Assert.Same(placed, area.CurrentDeco);

        area.SetEdit();
        var (preview, arrows) = (area.EditDeco, area.Arrows.ToList());
        area.ChangeEditDeco(Empty);
        Assert.Same(preview, area.EditDeco);
        Assert.Equal(arrows, area.Arrows);
        Assert.Null(area.CreateMapDeco(99));
    }

    /// <summary>The base, the roof of a body twice the size, and the body's shadow, each with an arrow above.</summary>
    private static Vector2[] ArrowsOver(int decoId) => [new(decoId, 1), new(decoId, 4), new(decoId, 2)];

    /// <summary>Area 1 with its moving decoration placed, and the package of its other one a second away.</summary>
    private DecoArea AreaLackingStill()
    {
        var area = SpawnArea(1);
        // Only WithResident is in the cache; Still has to be downloaded, which is what keeps
        // SetEdit waiting in the tests that start from here.
        Loaded(AssetBundleName.GetMapDeco(WithResident), DecoPackage(WithResident));
        Served(AssetBundleName.GetMapDeco(Still), DecoPackage(Still), delay: 1);
        Host.Await(area.StartRoutine(area.LoadDeco(WithResident)));
        area.SetCurrentDeco(WithResident);
        return area;
    }
}
