namespace Vantry.Engine.Tests;

public sealed class SceneTests : IGame, IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _trace = [];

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
        load.AllowActivation = false;
        _host.Step(10);
        Assert.Equal((0.9f, "Title"), (load.Progress, App.Scenes.Active.Name));
        Assert.Empty(_trace);

        load.AllowActivation = true;
        _host.Step();
        Assert.Equal((true, "Map"), (load.IsDone, App.Scenes.Active.Name));
        Assert.Equal(["Title.destroy", "Beside.destroy", "Map.create", "Map.start"], _trace);
    }

    [Theory]
    [InlineData(1, 1, true, true)]
    [InlineData(0.9f, 1, true, false)]
    [InlineData(1, 0.5f, true, false)]
    [InlineData(1, 1, false, false)]
    public void While_a_scene_is_on_its_way_an_opaque_cover_of_the_screen_spares_the_one_it_replaces_from_being_drawn(
        float share, float alpha, bool isOpaque, bool hides)
    {
        var going = Picture(App.Scenes.Active.Root);
        var canvas = _host.Spawn(new RectNode());
        canvas.KeepAcrossScenes();
        canvas.Add<Canvas>();
        canvas.AddChild(new RectNode { Size = App.Screen.Size * share })
            .Add(new Image { Color = new Color(0, 0, 1, alpha), IsOpaque = isOpaque });
        var load = App.Scenes.Load("Map");
        load.AllowActivation = false;
        _host.Step();

        _host.Capture().Dispose();
        Assert.Equal(hides, going.Texture.ShareCut(going.Source) is null);

        // The scene that came is drawn behind it, which puts its pictures on the card while nothing shows.
        load.AllowActivation = true;
        _host.StepUntil(() => load.IsDone);
        var come = Picture(App.Scenes.Active.Root);
        _host.Capture().Dispose();
        Assert.NotNull(come.Texture.ShareCut(come.Source));
    }

    [Fact]
    public void A_later_load_overtakes_an_unfinished_one()
    {
        var first = App.Scenes.Load("Map");
        _host.Step();
        App.Scenes.Load("Puzzle");
        _host.Step(3);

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

    private static Sprite Picture(Node scene)
    {
        var sprite = new Sprite("picture", Tests.Picture.Texture(20, "R"));
        var canvas = scene.AddChild(new RectNode { Size = new Vector2(100) });
        canvas.Add<Canvas>();
        canvas.Add(new Image { Sprite = sprite });
        return sprite;
    }
}
