/*
 * Runs animators frame by frame in a headless host and checks which state they are in and what
 * pose their nodes take. The clock is set to 10 frames per second, so each step is worth 0.1
 * seconds, and the expected numbers follow from that. A state entered in a frame is posed at time
 * zero in that frame, so after n steps it has run for n - 1 tenths. Most tests share the s_window
 * controller, set a trigger or call Play, then step and compare.
 */
namespace Vantry.Engine.Tests;

public sealed class AnimatorTests : IDisposable
{
    private static readonly AnimatorState s_idle = new("Idle");
    /// <summary>
    /// Grows from 0 to 2 in half a second, so each frame adds a fifth of the normalized time.
    /// </summary>
    private static readonly AnimatorState s_show = new("Show", new(new Track("", Animated.Scale, (0, 0), (0.5f, 2))));
    /// <summary>
    /// Turns from 10 to 90 degrees in one second, 8 degrees a frame. It leaves the scale alone and
    /// Show leaves the rotation alone, which lets tests see what a change of state puts back.
    /// </summary>
    private static readonly AnimatorState s_hide = new("Hide", new(new Track("", Animated.Rotation, (0, 10), (1, 90))));
    private static readonly AnimatorController s_window = AnimatorController.Triggered(s_idle, s_show, s_hide);

    private readonly HeadlessHost _host = new();

    /// <summary>
    /// The host field is initialized before this body runs, so App.Clock is the host's own clock by
    /// now.
    /// </summary>
    public AnimatorTests() => App.Clock.TargetFrameRate = 10;

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("while hidden")]
    [InlineData("between frames")]
    [InlineData("in an update")]
    [InlineData("in a routine")]
    [InlineData("in a late update")]
    public void AWindowThatIsShownIsNeverUnposedAndItsRoutineFindsTheNewState(string moment)
    {
        var animator = Spawn(s_window, active: false);
        // The script has a node of its own, because the animator's node starts inactive and could
        // not run it.
        var script = _host.Spawn(new Node()).Add<Script>();
        var seen = 0;
        switch (moment)
        {
            // Here the trigger is set on the hidden window and must still be there when it is
            // shown a frame later.
            case "while hidden": animator.SetTrigger("Show"); script.Update = () => Show(trigger: false); break;
            case "between frames": Show(); break;
            case "in an update": script.Update = () => Show(); break;
            case "in a routine": script.StartRoutine(NextFrame(() => Show())); break;
            default: script.LateUpdate = () => Show(); break;
        }

        _host.Step();
        // Show starts at scale 0. Any other scale would mean that the window was drawn for a frame
        // before the animator posed it.
        Assert.Equal(Vector2.Zero, animator.Node.LocalScale);
        _host.Step();
        Assert.Equal(Animator.Hash("Show"), seen);

        void Show(bool trigger = true)
        {
            animator.Node.SetActive(true);
            if (trigger)
                animator.SetTrigger("Show");
            // Started in the same moment as the trigger, the routine resumes a frame later and
            // must already find Show.
            script.StartRoutine(NextFrame(() => seen = animator.CurrentState.Hash));
        }
    }

    [Fact]
    public void AStateRestsAtItsEndUntilItsTriggerRestartsIt()
    {
        var animator = Spawn(s_window);
        animator.SetTrigger("Show");
        _host.Step(5);
        // Five steps put the state at 0.4 of its 0.5 seconds.
        Assert.Equal(0.8f, animator.CurrentState.NormalizedTime, 0.001f);
        _host.Step();
        Assert.Equal(1, animator.CurrentState.NormalizedTime, 0.001f);
        Assert.Equal(new Vector2(2), animator.Node.LocalScale);

        // A value set from outside survives, which shows that a finished state no longer writes
        // its pose although its time runs on.
        animator.Node.LocalScale = new Vector2(7);
        _host.Step(3);
        Assert.True(animator.CurrentState.NormalizedTime > 1);
        Assert.Equal(new Vector2(7), animator.Node.LocalScale);

        animator.SetTrigger("Show");
        _host.Step();
        Assert.Equal(0, animator.CurrentState.NormalizedTime);
    }

    [Fact]
    public void TheLastRequestOfAFrameWins()
    {
        var animator = Spawn(s_window);
        animator.SetTrigger("Hide");
        animator.SetTrigger("Show");
        // A trigger that no transition knows must not displace the request for Show.
        animator.SetTrigger("Unknown");
        AssertNextFrame(animator, "Show");

        animator.SetTrigger("Hide");
        animator.Play("Show", normalizedTime: 1);
        AssertNextFrame(animator, "Show");
        // Play started at the end of the clip, so the scale is already 2.
        Assert.Equal(new Vector2(2), animator.Node.LocalScale);
    }

    [Fact]
    public void ATriggerTakenBackBeforeTheFrameLeadsNowhereAndLeavesTheOthers()
    {
        var animator = Spawn(s_window);
        animator.SetTrigger("Hide");
        animator.SetTrigger("Show");
        animator.ResetTrigger("Show");
        // Taking back Show must uncover the earlier request for Hide, not clear both.
        AssertNextFrame(animator, "Hide");

        animator.SetTrigger("Show");
        animator.ResetTrigger("Show");
        AssertNextFrame(animator, "Hide");
    }

    [Fact]
    public void TriggersLeadOnlyFromTheirStateAndDoNotLinger()
    {
        var animator = Spawn(new(s_idle, s_show, s_hide)
        {
            Transitions =
            [
                Transition.On("Next", "Hide") with { From = "Show" },
                Transition.On("Show") with { Restarts = false },
            ],
        });
        // Next leads only from Show, so it does nothing in Idle. Had it lingered, it would lead on
        // to Hide once Show is entered, and the second check for Show below would fail.
        animator.SetTrigger("Next");
        AssertNextFrame(animator, "Idle");
        animator.SetTrigger("Show");
        AssertNextFrame(animator, "Show");
        animator.SetTrigger("Show");
        AssertNextFrame(animator, "Show");
        // Without Restarts the second trigger leaves the running state as it is; a restart would
        // put the time back to 0.
        Assert.True(animator.CurrentState.NormalizedTime > 0);
        animator.SetTrigger("Next");
        AssertNextFrame(animator, "Hide");
    }

    [Fact]
    public void TheFirstConditionThatHoldsChoosesTheStateAndDoesNotRestartIt()
    {
        // Order decides. With Pause set and Seconds at 10 the first two conditions both hold, and
        // Hide wins. The steps 11, 10, 1 and 0 show that the range from 1 to 10 includes both
        // ends.
        var animator = Spawn(new(s_idle, s_show, s_hide)
        {
            Transitions =
            [
                Transition.When(Condition.IsTrue("Pause"), "Hide"),
                Transition.When(new("Seconds", 1, 10), "Show"),
                Transition.When(Condition.IsFalse("Pause"), "Idle"),
            ],
        });
        (int Seconds, bool Pause, string State)[] steps =
            [(11, false, "Idle"), (10, false, "Show"), (10, true, "Hide"), (0, false, "Idle"), (1, false, "Show")];
        foreach (var (seconds, pause, state) in steps)
        {
            animator.SetInteger(Animator.Hash("Seconds"), seconds);
            animator.SetBool(Animator.Hash("Pause"), pause);
            AssertNextFrame(animator, state);
        }

        animator.Speed = 2;
        _host.Step();
        // Show was entered at time 0 in the last step and its condition still holds. One frame at
        // double speed adds 0.2 of 0.5 seconds; a restart would give 0.
        Assert.Equal(0.4f, animator.CurrentState.NormalizedTime, 0.001f);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 2)]
    public void TheNextStateFollowsAndPutsBackWhatItDoesNotDriveUnlessItKeepsThePose(bool keepsPose, float scale)
    {
        var animator = Spawn(new(s_show with { Next = "Hide" }, s_hide with { KeepsPose = keepsPose }));
        // Set before the first frame, so 3 is the value the animator finds and later puts back.
        animator.Node.LocalScale = new Vector2(3);
        _host.Step(5);
        // The sixth frame shows Show at its very end, and only the seventh moves on to Hide.
        AssertNextFrame(animator, "Show");
        AssertNextFrame(animator, "Hide");
        // Hide does not drive the scale: it returns to 3, or stays at the 2 that Show ended on if
        // the pose is kept.
        Assert.Equal(new Vector2(scale), animator.Node.LocalScale);
    }

    [Fact]
    public void DisablingPausesButHidingStartsAfresh()
    {
        var animator = Spawn(s_window);
        animator.SetTrigger("Hide");
        _host.Step(6);
        animator.Enabled = false;
        _host.Step(3);
        animator.Enabled = true;
        _host.Step();
        // Six steps reach 0.5 seconds, or 50 degrees. The three disabled frames add nothing and
        // the next adds 8; had they counted, the angle would be 82.
        Assert.Equal(58, animator.Node.LocalRotation, 0.01f);

        animator.SetTrigger("Show");
        animator.Node.SetActive(false);
        // Hiding puts the rotation back at once, without a step, and also drops the trigger set
        // just before, as the check for Idle shows.
        Assert.Equal(0, animator.Node.LocalRotation);
        animator.Node.SetActive(true);
        AssertNextFrame(animator, "Idle");
    }

    [Fact]
    public void AClipDrivesItsChildrenByPath()
    {
        var sprite = Picture.Sprite(1, "R");
        var root = new RectNode();
        var bar = root.AddChild(new RectNode("Body")).AddChild(new RectNode("Bar") { AnchoredPosition = new(5, 6) });
        var (image, group, badge) = (bar.Add<Image>(), bar.Add<CanvasGroup>(), root.AddChild(new Node("Badge")));
        // All tracks are read at 0.5 seconds. Height eases to a quarter of 40, and Fill and the
        // tint are halfway. GroupAlpha holds its first value, since its first key is at 0.75.
        // Active stays off although a straight line to its key at 0.6 would be above 0.8. The
        // sprite key at exactly 0.5 already applies.
        var clip = new AnimationClip(
        [
            new("Body/Bar", Animated.Y, (0, 0), (1, 100)) { Relative = true },
            new("Body/Bar", Animated.Height, (0, 0), (1, 40, Ease.QuadraticIn)),
            new("Body/Bar", Animated.Fill, (0, 0), (1, 0.5f)),
            new("Body/Bar", Animated.GroupAlpha, (0.75f, 0.125f), (1, 1)),
            new("Badge", Animated.Active, (0, 0), (0.6f, 1)),
            .. Track.Tint("Body/Bar", (0, Color.Black), (1, new Color(1, 0.5f, 0))),
        ])
        { Sprites = [new("Body/Bar", new(0, null), new(0.5f, sprite), new(0.6f, null))] };
        var animator = root.Add(new Animator { Controller = new(new AnimatorState("Go", clip)), Speed = 0 });
        _host.Spawn(root);
        animator.Play("Go", 0.5f);
        // At speed 0 the time stays at 0.5. Several steps show that the relative Y adds 50 to the
        // resting 6 once, and not again in each frame.
        _host.Step(3);

        Assert.Equal((new Vector2(5, 56), 10f), (bar.AnchoredPosition, bar.Size.Y));
        Assert.Equal((0.25f, new Color(0.5f, 0.25f, 0), sprite), (image.FillAmount, image.Color, image.Sprite));
        Assert.Equal((0.125f, false), (group.Alpha, badge.ActiveSelf));
    }

    [Fact]
    public void AStateDrivesWhatWasAddedAfterItsAnimatorStarted()
    {
        var clip = new AnimationClip(new Track("Late", Animated.X, (0, 3)), new Track("", Animated.Alpha, (0, 0.5f)));
        var animator = Spawn(AnimatorController.Triggered(s_idle, new AnimatorState("Go", clip)));
        // This frame starts the animator before the child and the sprite exist, so Go cannot rely
        // on targets looked up at the start.
        _host.Step();
        var late = animator.Node.AddChild(new Node("Late"));
        var sprite = animator.Node.Add(new SpriteRenderer());
        animator.SetTrigger("Go");
        _host.Step();

        Assert.Equal((3f, 0.5f), (late.LocalPosition.X, sprite.Color.A));
    }

    [Theory]
    [InlineData("a child")]
    [InlineData("a sprite")]
    public void AStateFirstPlayedAfterWhatItDrivesWasReplacedDrivesTheNewOne(string replaced)
    {
        var clip = new AnimationClip(new Track("Arm", Animated.X, (0, 3)), new Track("", Animated.Alpha, (0, 0.5f)));
        var animator = Spawn(AnimatorController.Triggered(s_idle, new AnimatorState("Go", clip)));
        var (arm, sprite) = (animator.Node.AddChild(new Node("Arm")), animator.Node.Add(new SpriteRenderer()));
        // The animator starts with the first child and sprite in place, so anything it remembered
        // of them would be out of date when Go plays.
        _host.Step();
        if (replaced == "a child")
        {
            arm.Destroy();
            arm = animator.Node.AddChild(new Node("Arm"));
        }
        else
        {
            sprite.Remove();
            // The removed renderer gets a frame to go before its successor is added, whereas the
            // child above is replaced at once.
            _host.Step();
            sprite = animator.Node.Add(new SpriteRenderer());
        }

        _host.Step();
        animator.SetTrigger("Go");
        _host.Step();

        Assert.Equal((3f, 0.5f), (arm.LocalPosition.X, sprite.Color.A));
    }

    [Theory]
    [InlineData(false, 0, "start middle end")]
    [InlineData(false, 0.6f, "end")]
    [InlineData(true, 0, "start middle start end middle start end")]
    public void EventsAreRaisedOnceInEachRound(bool loop, float from, string expected)
    {
        // The clip has no tracks, and its last event, at 1, marks the end of the round. The 23
        // steps reach 2.2 seconds, which is two full rounds and the start of a third when looping.
        // Started at 0.6, only 'end' is still ahead. At each turn the expected text has 'start'
        // before 'end', the order in which the clip lists them.
        var clip = new AnimationClip { Loop = loop, Events = [new(0, "start"), new(0.5f, "middle"), new(1, "end")] };
        var animator = Spawn(new(new AnimatorState("Go", clip)));
        var script = animator.Node.Add<Script>();
        animator.Play("Go", from);
        _host.Step(23);
        Assert.Equal(expected, string.Join(' ', script.Heard));
    }

    [Fact]
    public void AnOverrideCarriesOnInTheSameStateWithItsOwnClip()
    {
        var animator = Spawn(s_window);
        animator.SetTrigger("Hide");
        _host.Step(6);
        var costume = new OverrideController(new AnimatorState("Hide", new(new Track("", Animated.X, (0, 0), (1, 8)))));
        animator.Controller = costume.ApplyTo(s_window);

        AssertNextFrame(animator, "Hide");
        // Half of 8: the new clip takes over at the 0.5 already reached, and the frame of the
        // change adds no time of its own.
        Assert.Equal(4, animator.Node.LocalPosition.X, 0.01f);
        // The rotation that the replaced clip drove is put back, as the new clip does not drive
        // it.
        Assert.Equal(0, animator.Node.LocalRotation);
    }

    [Fact]
    public void FaultyDataIsReportedOnceAndTheFrameGoesOn()
    {
        _host.Log.ExpectErrors = true;
        var clip = new AnimationClip(new Track("Nobody", Animated.X, (0, 1)), new Track("", Animated.Fill, (0, 1)));
        Spawn(new(new AnimatorState("Go", clip) { Next = "Nowhere" }));
        _host.Step(5);
        // One error each for the missing child, for a Fill on a node without an image, and for the
        // unknown next state. Five frames must not repeat them.
        Assert.Equal(3, _host.Log.TakeErrors().Length);
    }

    /// <summary>
    /// The action runs when the routine is resumed, not when it is started.
    /// </summary>
    private static IEnumerator<Wait> NextFrame(Action action)
    {
        yield return Wait.NextFrame;
        action();
    }

    private Animator Spawn(AnimatorController controller, bool active = true) =>
        _host.Spawn(new Node { ActiveSelf = active }).Add(new Animator { Controller = controller });

    /// <summary>
    /// Takes a step itself, so each call counts as 0.1 seconds in the times that tests expect.
    /// </summary>
    private void AssertNextFrame(Animator animator, string state)
    {
        _host.Step();
        Assert.Equal(Animator.Hash(state), animator.CurrentState.Hash);
    }

    /// <summary>Runs each of its actions once.</summary>
    private sealed class Script : Component, IAnimationListener
    {
        /// <summary>
        /// These are fields rather than properties because Interlocked.Exchange needs a reference
        /// to them.
        /// </summary>
        public Action? Update;
        public Action? LateUpdate;

        public List<string> Heard { get; } = [];

        public void OnAnimationEvent(string name) => Heard.Add(name);

        /// <summary>
        /// The action is taken out before it is run, so it cannot run again in the next frame.
        /// </summary>
        protected override void OnUpdate() => Interlocked.Exchange(ref Update, null)?.Invoke();

        protected override void OnLateUpdate() => Interlocked.Exchange(ref LateUpdate, null)?.Invoke();
    }
}
