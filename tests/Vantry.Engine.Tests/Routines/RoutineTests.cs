/*
 * Checks when routines run, resume, end and release what they hold. Routines belong to _owner and
 * are built by Note, which writes its text once its waits are over, or by Scoped, which also
 * writes when its scope is released. Both write to _trace, so the order of entries shows the order
 * of events as the host steps frame by frame.
 */
namespace Vantry.Engine.Tests;

public sealed class RoutineTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _trace = [];
    private readonly Component _owner;

    /// <summary>
    /// The owner has a parent so that a test can deactivate an ancestor. Its probe gets a list of
    /// its own, which keeps the hooks out of _trace.
    /// </summary>
    public RoutineTests() => _owner = _host.Spawn(new Node("parent")).AddChild(new Node("owner")).Add(new Probe([]));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void What_has_ended_costs_no_wait_and_leaves_no_handle()
    {
        var ended = _owner.StartRoutine(Note("ended", Wait.NextFrame));
        _host.Step();

        // An ended routine, null, a condition already true and a nested routine without waits all
        // pass at once. The routine therefore finishes inside StartRoutine, and no handle is left
        // to return.
        var handle = _owner.StartRoutine(
            Note("done", ended, (Routine?)null, Wait.Until(() => true), Wait.For(Note("nested"))));

        Assert.Null(handle);
        Assert.Equal(["ended", "nested", "done"], _trace);
    }

    [Fact]
    public void Routines_resume_in_the_order_they_suspended()
    {
        // All three are due in frame 2. This one was resumed in frame 1 and suspended again there,
        // behind the other two, so it comes last although it was started first.
        _owner.StartRoutine(Note("suspended last", Wait.NextFrame, Wait.NextFrame));
        _owner.StartRoutine(Note("suspended first", Wait.Until(() => App.Clock.Frame == 2)));
        _owner.StartRoutine(Note("suspended second", Wait.Seconds(2 / 60f)));
        _host.Step(2);

        Assert.Equal(["suspended first", "suspended second", "suspended last"], _trace);
    }

    [Fact]
    public void A_routine_that_waits_for_a_started_one_goes_on_in_the_frame_it_ends()
    {
        var started = _owner.StartRoutine(Note("started", Wait.NextFrame, Wait.NextFrame));
        _owner.StartRoutine(Note("follower", started));
        // Both entries are there after two frames: the follower needs no third one to notice the
        // end.
        _host.Step(2);

        Assert.Equal(["started", "follower"], _trace);
    }

    [Fact]
    public void Game_seconds_follow_the_time_scale_and_real_seconds_do_not()
    {
        // At 30 frames a second a real second takes 30 frames, and at half speed a game second
        // takes 60. Each limit is checked one frame before and on the frame itself.
        App.Clock.TargetFrameRate = 30;
        App.Clock.TimeScale = 0.5f;
        _owner.StartRoutine(Note("game", Wait.Seconds(1)));
        _owner.StartRoutine(Note("real", Wait.RealSeconds(1)));

        _host.Step(29);
        Assert.Empty(_trace);
        _host.Step(1);
        Assert.Equal(["real"], _trace);
        _host.Step(29);
        Assert.Equal(["real"], _trace);
        _host.Step(1);
        Assert.Equal(["real", "game"], _trace);
    }

    [Theory]
    [InlineData("stop")]
    [InlineData("deactivate")]
    [InlineData("deactivate ancestor")]
    [InlineData("destroy")]
    [InlineData("remove component")]
    [InlineData("quit")]
    public void Ending_a_routine_from_outside_releases_its_scopes_innermost_first(string how)
    {
        var routine = _owner.StartRoutine(Scoped("outer", Wait.For(Scoped("inner", Wait.Seconds(1)))))!;
        Action end = how switch
        {
            "stop" => routine.Stop,
            "deactivate" => () => _owner.Node.SetActive(false),
            "deactivate ancestor" => () => _owner.Node.Parent!.SetActive(false),
            "destroy" => () => _owner.Node.Destroy(),
            "remove component" => _owner.Remove,
            _ => _host.Restart,
        };

        end();
        // Longer than the inner wait of one second, so a routine that was still alive would have
        // added a "finished" entry.
        _host.StepSeconds(2);

        Assert.False(routine.IsRunning);
        Assert.Equal(["inner released", "outer released"], _trace);
    }

    [Fact]
    public void A_routine_that_stops_itself_finishes_its_step_first()
    {
        _owner.StartRoutine(Scoped("outer", Wait.For(HideOwner())));
        _host.Step(3);

        Assert.Equal(["rest of the step", "outer released"], _trace);

        IEnumerator<Wait> HideOwner()
        {
            yield return Wait.NextFrame;
            // Ends the routine while its own code is running. The code goes on to the next yield,
            // but is never resumed after it.
            _owner.Node.SetActive(false);
            _trace.Add("rest of the step");
            yield return Wait.NextFrame;
            _trace.Add("next step");
        }
    }

    [Fact]
    public void A_failing_routine_is_logged_and_released_and_the_others_go_on()
    {
        _host.Log.ExpectErrors = true;
        // False while Frame is 0, so the routine suspends first and fails when its wait is checked
        // in a later frame, not inside StartRoutine.
        _owner.StartRoutine(Scoped("failing", Wait.Until(() => App.Clock.Frame > 0 ? throw new IOException() : false)));
        _owner.StartRoutine(Note("other", Wait.NextFrame));
        _host.Step(2);

        Assert.Equal(["failing released", "other"], _trace);
        Assert.IsType<IOException>(Assert.Single(_host.Log.TakeErrors()));
    }

    private IEnumerator<Wait> Note(string text, params Wait[] waits)
    {
        foreach (var wait in waits)
            yield return wait;
        _trace.Add(text);
    }

    private IEnumerator<Wait> Scoped(string name, Wait wait)
    {
        // The using block is left when the routine runs out and also when its enumerator is
        // disposed while suspended, so "released" comes without "finished" if it was ended early.
        using var scope = R3.Disposable.Create(() => _trace.Add($"{name} released"));
        yield return wait;
        _trace.Add($"{name} finished");
    }
}
