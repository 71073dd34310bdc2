/*
 * Checks when nodes and components are created, started, updated and destroyed, and how nodes are
 * reparented and searched. Probes write entries such as `popup.create` into the shared `_trace`,
 * which the tests compare as a whole, so an extra hook fails them as surely as a missing one.
 * Creation happens as a node is spawned or activated, while starting waits for the next step of
 * the host. Probes given a list of their own stay out of the trace.
 */
namespace Vantry.Engine.Tests;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _trace = [];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void The_caller_acts_between_creation_and_start()
    {
        var template = new Template<Probe>(() =>
        {
            var probe = new Node("popup").Add(new Probe(_trace) { TracesUpdates = true });
            probe.Node.AddChild(Probe.On("part", _trace));
            _trace.Add("built");
            return probe;
        });

        template.Instantiate();
        _trace.Add("open");
        _host.Step();

        // Children are created and started before their parents. The caller's `open` falls between
        // the two phases, so it can still set up an instance before anything in it starts.
        Assert.Equal(
            ["built", "part.create", "popup.create", "open", "part.start", "popup.start", "popup.update"], _trace);
    }

    [Fact]
    public void An_inactive_node_is_created_at_its_first_activation_only()
    {
        var node = Probe.On("late", _trace);
        node.SetActive(false);
        _host.Spawn(node);
        _host.Step();
        Assert.Empty(_trace);

        // Going off and on again after the first activation must repeat neither the creation nor
        // the start.
        foreach (var active in new[] { true, false, true })
        {
            node.SetActive(active);
            _host.Step();
        }

        Assert.Equal(["late.create", "late.start"], _trace);
    }

    [Fact]
    public void A_node_switched_off_by_another_creation_hook_starts_only_when_switched_on()
    {
        var (first, second) = (Probe.On("first", _trace), Probe.On("second", _trace));
        first.Get<Probe>().WhenCreated = () => second.SetActive(false);
        _host.Spawn(Probe.On("root", [], first, second));
        _host.Step();
        // `second` is still created, although the hook of `first` switched it off beforehand; only
        // its start is held back.
        Assert.Equal(["first.create", "second.create", "first.start"], _trace);

        second.SetActive(true);
        _host.Step();
        Assert.Equal("second.start", _trace[^1]);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_or_for_its_delay()
    {
        var child = Probe.On("child", _trace);
        var soon = _host.Spawn(Probe.On("soon", _trace, child));
        var later = _host.Spawn(Probe.On("later", _trace));
        _host.Step();
        _trace.Clear();

        soon.Destroy();
        later.Destroy(afterSeconds: 1);
        // `Destroy` only marks the node, so the branch is still alive until the frame ends.
        Assert.True(child.IsAlive());

        _host.StepSeconds(0.9);
        // Destruction runs from the parent down, the reverse of creation. After 0.9 of its 1
        // second `later` is still in the scene; the next 0.2 take it past its delay.
        Assert.Equal(["soon.destroy", "child.destroy"], _trace);
        Assert.False(child.Get<Probe>().IsAlive());
        Assert.Equal([later], App.Scenes.Active.Root.Children);

        _host.StepSeconds(0.2);
        Assert.False(later.IsAlive());
    }

    [Fact]
    public void A_failing_hook_is_logged_and_ends_only_itself()
    {
        _host.Log.ExpectErrors = true;
        var broken = Probe.On("broken", _trace);
        broken.Get<Probe>().WhenCreated = () => throw new InvalidOperationException("boom");

        _host.Spawn(Probe.On("root", _trace, broken));

        // The child fails after it has written its entry, and its parent, created after it, is not
        // held up.
        Assert.Equal(["broken.create", "root.create"], _trace);
        Assert.Equal("boom", Assert.Single(_host.Log.TakeErrors()).Message);
    }

    [Fact]
    public void Closing_runs_quit_hooks_then_destroy_hooks_and_a_kill_runs_neither()
    {
        _host.Spawn(Probe.On("killed", _trace));
        _host.Step();
        _host.KillAndRestart();
        // Nothing was added by the kill: the trace holds what it held before.
        Assert.Equal(["killed.create", "killed.start"], _trace);

        _host.Spawn(Probe.On("scene", _trace));
        _host.Spawn(Probe.On("kept", _trace)).KeepAcrossScenes();
        _host.Step();
        _trace.Clear();
        _host.Restart();
        // All quit hooks run before the first destroy hook, so a quit hook still finds the other
        // nodes in place.
        Assert.Equal(["scene.quit", "kept.quit", "scene.destroy", "kept.destroy"], _trace);
    }

    /// <summary>
    /// The second case mirrors the parent. Both scales are equal in size on the two axes, since an
    /// uneven one would skew the rotated child, which a position, rotation and scale cannot undo.
    /// </summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(-2, 2)]
    public void Reparenting_can_keep_the_place_in_the_world(float scaleX, float scaleY)
    {
        var parent = _host.Spawn(new Node { LocalPosition = new(3, 1), LocalRotation = 90, LocalScale = new(scaleX, scaleY) });
        var node = _host.Spawn(new Node { LocalPosition = new(-1, 4), LocalRotation = 30 });
        // A point away from the node's origin also moves when rotation or scale is wrong, which
        // comparing positions alone would miss.
        var corner = node.LocalToWorld(new(1, 2));

        node.SetParent(parent, keepWorldPosition: true);

        Assert.True(Vector2.Distance(corner, node.LocalToWorld(new(1, 2))) < 1e-4);
    }

    [Fact]
    public void Child_searches_skip_hidden_branches_unless_asked()
    {
        var hidden = Probe.On("hidden", [], Probe.On("inner", []));
        hidden.SetActive(false);
        var root = Probe.On("root", [], hidden, Probe.On("shown", []));

        // `inner` is not switched off itself but is skipped along with its hidden parent. The full
        // search goes depth first, so `inner` comes before `shown`.
        Assert.Equal(["root", "shown"], root.FindAllInChildren<Probe>().Select(probe => probe.Node.Name));
        Assert.Equal(
            ["root", "hidden", "inner", "shown"],
            root.FindAllInChildren<Probe>(includeHidden: true).Select(probe => probe.Node.Name));
    }
}
