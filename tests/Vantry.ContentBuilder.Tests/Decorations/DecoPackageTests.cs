/*
 * Builds the shipped decoration packages in a headless engine and checks how each decoration
 * stands, sorts and moves. xUnit makes a new instance for each case, so the constructor gives each
 * one a fresh host with the caches and the area container spawned. Load finds a package among the
 * files beside the test binaries, and Spawn builds one decoration from it. The container in _areas
 * has to be there first, because a decoration is matched to its area by position.
 */
using Vantry.Game;

namespace Vantry.ContentBuilder.Tests;

/// <summary>Plays the decorations' packages that the game ships.</summary>
public sealed class DecoPackageTests : IDisposable
{
    /// <summary>
    /// Ids of the decorations that have a motion. The sorting test compares both ways, so an id
    /// missing here fails just as one too many does.
    /// </summary>
    private static readonly int[] s_moving = [9, 14, 17, 23, 26, 33, 37, 38];

    private readonly HeadlessHost _host = new();
    private readonly Node _areas;

    public DecoPackageTests()
    {
        App.Packages.Catalog = GameCatalog.All;

        // A placed decoration takes its material from the icon caches.
        _host.Spawn(CacheManager.Template.Build().Node);
        _areas = _host.Spawn(Load(AssetBundleName.DecoArea).Load<Template<Node>>("DecoArea")!.Build());
    }

    public static TheoryData<int> Decorations => [.. Enumerable.Range(1, 40)];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void TheContainerHoldsEveryAreaOnTheClickableLayerAndAHiddenGuide()
    {
        var container = _areas.Get<MapDeco>();
        var areas = _areas.FindAllInChildren<DecoArea>();
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], areas.Select(area => area.AreaId));
        Assert.All(areas, area => Assert.Equal(Constant.Layer.MapClickable, area.Node.Layer));
        Assert.All(areas, area => Assert.NotNull(area.Node.Find<BoxCollider>()));
        Assert.False(container.GuideArrow.ActiveSelf);

        var arrow = Load(AssetBundleName.DecoArea).Load<Template<Node>>("DecoEditArrow")!.Build();
        Assert.NotNull(arrow.GetInChildren<SpriteRenderer>().Sprite);
    }

    [Theory]
    [MemberData(nameof(Decorations))]
    public void ADecorationStandsInItsAreaAndSortsAsOneAgainstResidents(int id)
    {
        var deco = Spawn(id);
        // The positions must be exactly equal, and just one area may share the decoration's.
        var area = Assert.Single(_areas.FindAllInChildren<DecoArea>(), area => area.Node.Position == deco.Node.Position);
        var still = Assert.Single(deco.HighlighArea.FindAllInChildren<SpriteRenderer>());
        Assert.Equal(deco.HideOnAnimation, [deco.HighlighArea]);
        Assert.Equal(id, deco.DecoId);
        // The slack of 0.01 absorbs rounding at the edges. A box that holds both opposite corners
        // holds the whole picture.
        var touch = area.Node.Get<BoxCollider>().Bounds.Expand(0.01f);
        Assert.True(touch.Contains(still.Bounds.Min) && touch.Contains(still.Bounds.Max), $"{still.Bounds} in {touch}");

        var orders = deco.Node.FindAllInChildren<SpriteRenderer>().Select(sprite => sprite.SortingOrder).ToList();
        // Hierarchy order must already be sorting order, which makes orders[0] the lowest and
        // orders[^1] the highest in the checks below.
        Assert.Equal(orders.Order(), orders);
        var foot = deco.Node.Position.Y;
        Assert.True(AutoSortOrder.CalcSortOrder(0, foot + 0.05f) < orders[0], "A resident behind draws behind.");
        Assert.True(AutoSortOrder.CalcSortOrder(0, foot - 0.05f) > orders[^1], "A resident in front draws in front.");
        Assert.Equal(s_moving.Contains(id), deco.Animation is not null);
    }

    [Theory]
    [MemberData(nameof(Decorations))]
    public void AMotionMovesItsLayersAndPlaysAgainOnEachTrigger(int id)
    {
        // A still decoration has nothing to play, so its case passes here.
        if (Spawn(id).Animation is not { } motion)
            return;

        // The decoration hides its player until a motion starts, and the player keeps its cross-fade in "Dummy".
        _host.Step();
        motion.Node.SetActive(true);
        var layers = motion.Node.Children.Where(child => child.Name != "Dummy").ToList();
        Assert.All(layers, layer => Assert.NotNull(layer.Find<SpriteRenderer>()?.Sprite));
        Assert.InRange(motion.LoopCount, 2, 3);
        var rest = layers.ConvertAll(Pose);
        _host.Step();
        Assert.Equal(rest, layers.ConvertAll(Pose));

        // As the motion player does: the trigger takes effect by the next frame.
        motion.Animator.SetTrigger(DecoAnimation.PlayTrigger);
        _host.Step();
        var moved = false;
        for (var frames = 0; motion.Animator.CurrentState.NormalizedTime < 1; frames++)
        {
            // A motion that never reaches its end fails at frame 181 instead of hanging the test.
            Assert.InRange(frames, 0, 3 * 60);
            _host.Step();
            // One differing frame is enough, since a motion may be back at rest when it ends.
            moved |= !rest.SequenceEqual(layers.ConvertAll(Pose));
        }

        Assert.True(moved);
        motion.Animator.SetTrigger(DecoAnimation.PlayTrigger);
        _host.Step();
        // The loop left the time at 1 or more, so a value near 0 shows that the state started
        // over.
        Assert.InRange(motion.Animator.CurrentState.NormalizedTime, 0, 0.2f);
    }

    private static (Vector2, float, Vector2) Pose(Node node) => (node.LocalPosition, node.LocalRotation, node.LocalScale);

    /// <summary>
    /// The hyphen in the pattern keeps a name that ends in 1 from matching one that ends in 10.
    /// </summary>
    private static AssetBundle Load(string name)
    {
        var assets = Path.Combine(AppContext.BaseDirectory, "content", "served", "assets");

        // The descriptor's name is the package's with more after it.
        var file = Directory.GetFiles(assets, name + "-*").MinBy(path => path.Length)!;
        return App.Packages.Load(name, File.ReadAllBytes(file));
    }

    private DecoAsset Spawn(int id) => _host.Spawn(
        Load(AssetBundleName.GetMapDeco(id)).Load<Template<Node>>($"DecoAsset{id}")!.Build()).Get<DecoAsset>();
}
