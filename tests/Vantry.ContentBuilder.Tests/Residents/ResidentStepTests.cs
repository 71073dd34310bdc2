/*
 * Plays the shipped residents in a headless engine, to check that a costume changes the right
 * parts and that an animation raises its sound events. Load reads a built package, Spawn puts its
 * template in the host and returns the animator, and Shown lists the sprites that are visible at
 * that moment.
 */
using Vantry.Game;

namespace Vantry.ContentBuilder.Tests;

/// <summary>Plays the packages that the game ships.</summary>
public sealed class ResidentStepTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public ResidentStepTests() => App.Packages.Catalog = GameCatalog.All;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("Idle", null)]
    [InlineData("Walk", null)]
    [InlineData("Build", "hammer")]
    [InlineData("Plant", "can")]
    public void ACostumeExchangesAddsAndRemovesPartsInEveryState(string trigger, string? tool)
    {
        var (olive, robe) = (Load(AssetBundleName.GetResident(4)), Load(AssetBundleName.GetCostume(4)));
        var animator = Spawn(olive, "MapResident4");
        var original = animator.Controller!;
        animator.SetTrigger(trigger);
        _host.Step(2);
        // Shown is lazy and reads the live nodes, so the list must be taken before the costume
        // changes them.
        var everyday = Shown(animator.Node).ToList();
        // Idle and Walk expect null, which is what no match gives; both tools at once would throw.
        Assert.Equal(tool, everyday.Select(part => part.Name).SingleOrDefault(name => name is "hammer" or "can"));

        animator.Controller = robe.Load<OverrideController>("Costume4.overrideController")!.ApplyTo(original);
        _host.Step();
        // The sprites that are new must be exactly the costume package's: none left unused and
        // none from elsewhere.
        Assert.Equal(robe.LoadAllSprites().ToHashSet(), Shown(animator.Node).Except(everyday).ToHashSet());
        Assert.DoesNotContain(olive.Load<Sprite>("ears"), Shown(animator.Node));

        animator.Controller = original;
        _host.Step();
        Assert.Equal(everyday, Shown(animator.Node));
    }

    [Fact]
    public void EachBlowOfTheHammerAsksForItsSound()
    {
        var animator = Spawn(Load(AssetBundleName.GetResident(1)), "MapResident1");
        var listener = animator.Node.Add(new Listener());

        animator.SetTrigger(Constant.Animation.Build);
        _host.StepSeconds(1);

        Assert.Equal(["PlayBuildEffectSE", "PlayBuildEffectSE"], listener.Heard);
    }

    private static AssetBundle Load(string name)
    {
        var assets = Path.Combine(AppContext.BaseDirectory, "content", "served", "assets");

        // The descriptor's name is the package's with more after it.
        var file = Directory.GetFiles(assets, name + "-*").MinBy(path => path.Length)!;
        return App.Packages.Load(name, File.ReadAllBytes(file));
    }

    /// <summary>
    /// Walks the tree depth first, each part before its children. An inactive node hides its whole
    /// subtree, and OfType drops the nodes without a sprite.
    /// </summary>
    private static IEnumerable<Sprite> Shown(Node node) => node.Children
        .Where(child => child.ActiveSelf)
        .SelectMany(child => Shown(child).Prepend(child.Find<PuppetPart>()?.Sprite))
        .OfType<Sprite>();

    private Animator Spawn(AssetBundle package, string name) =>
        _host.Spawn(package.Load<Template<Node>>(name)!.Build()).Find<Animator>()!;

    private sealed class Listener : Component, IAnimationListener
    {
        public List<string> Heard { get; } = [];

        public void OnAnimationEvent(string name) => Heard.Add(name);
    }
}
