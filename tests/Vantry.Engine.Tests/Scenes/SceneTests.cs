/*
 * Checks launching, loading, holding and unloading scenes, with the test class itself as the game.
 * The host calls back into the IGame members, which build each scene as one probe node, so that
 * _trace shows the order of game hooks and node hooks. Each test begins with Title launched and a
 * persistent node named kept.
 */
namespace Vantry.Engine.Tests;

public sealed class SceneTests : IGame, IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _trace = [];

    /// <summary>
    /// Launching here means that _trace already holds the entries of the start when a test begins,
    /// so tests that want only later ones clear it.
    /// </summary>
    public SceneTests() => _host.Launch(this);

    string IGame.FirstScene => "Title";

    public void Dispose() => _host.Dispose();

    Node IGame.BuildScene(string name) => Probe.On(name, _trace);

    void IGame.BeforeFirstScene() => _trace.Add("before");

    void IGame.AfterFirstScene()
    {
        _trace.Add("after");
        _host.Spawn(Probe.On("kept", _trace)).KeepAcrossScenes();
    }

    [Fact]
    public void Launch_runs_the_hooks_around_the_first_scene() =>
        Assert.Equal(["before", "Title.create", "after", "kept.create", "Title.start", "kept.start"], _trace);

    [Fact]
    public void A_held_load_rests_until_allowed_and_then_replaces_all_but_the_persistent_nodes()
    {
        App.Scenes.LoadBeside("Beside", new Template<Node>(() => Probe.On("Beside", _trace)));
        _host.Step(2);
        _trace.Clear();

        var load = App.Scenes.Load("Map");
        // Set before a frame is stepped, so the load can't activate first. It then rests at 0.9
        // with Title untouched.
        load.AllowActivation = false;
        _host.Step(10);
        Assert.Equal((0.9f, "Title"), (load.Progress, App.Scenes.Active.Name));
        Assert.Empty(_trace);

        load.AllowActivation = true;
        _host.Step();
        Assert.Equal((true, "Map"), (load.IsDone, App.Scenes.Active.Name));
        // The old scenes are destroyed before the new one is created. The node named kept has no
        // entry, as it is neither destroyed nor created again.
        Assert.Equal(["Title.destroy", "Beside.destroy", "Map.create", "Map.start"], _trace);
    }

    [Fact]
    public void A_later_load_overtakes_an_unfinished_one()
    {
        var first = App.Scenes.Load("Map");
        _host.Step();
        App.Scenes.Load("Puzzle");
        _host.Step(3);

        // The overtaken load counts as done although Map was never built, so whoever waits for it
        // isn't left waiting.
        Assert.True(first.IsDone);
        Assert.Equal("Puzzle", App.Scenes.Active.Name);
        Assert.DoesNotContain("Map.create", _trace);
    }

    [Fact]
    public void A_scene_beside_the_active_one_comes_and_goes_alone()
    {
        _trace.Clear();
        var load = App.Scenes.LoadBeside("Beside", new Template<Node>(() => Probe.On("Beside", _trace)));
        _host.StepUntil(() => load.IsDone);
        App.Scenes.Unload(load.Scene!);

        Assert.Equal("Title", App.Scenes.Active.Name);
        Assert.Equal(["Beside.create", "Beside.start", "Beside.destroy"], _trace);
    }
}
