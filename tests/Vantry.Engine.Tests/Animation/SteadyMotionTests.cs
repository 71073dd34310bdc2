/*
 * Guards against garbage in scenes that have settled: once running, a frame's step, drawing and
 * sound may not allocate on the managed heap. Each test builds its scene, painter and buffers
 * first, so that only the frames are measured. Allocation.Steady covers work that repeats, while a
 * thing that happens for the first time is measured by reading the thread's counter before and
 * after. That counter sees only the calling thread.
 */
using System.Globalization;
using SkiaSharp;

namespace Vantry.Engine.Tests;

public sealed class SteadyMotionTests
{
    [Fact]
    public void AnimatorsTweensParticlesSoundAndASpriteReadyOutOfViewAllocateNothingOnceTheyRun()
    {
        using var host = new HeadlessHost(new HostOptions { Width = 64, Height = 64 });
        var node = host.Spawn(new Node());
        var sprite = node.Add(new SpriteRenderer { Sprite = Picture.Sprite(2, "W") });
        // At x 100 the red sprite lies beyond the 64 pixel picture, so it must be made ready
        // without having been seen.
        var drifter = host.Spawn(new Node { LocalPosition = new Vector2(100, 0) });
        drifter.Add(new SpriteRenderer { Sprite = Picture.Sprite(40, "R"), SortingOrder = 1, ReadyOutOfView = true });
        var clip = new AnimationClip(new Track("", Animated.Scale, (0, 1), (0.1f, 2))) { Events = [new(0, "step")] };
        var arm = node.AddChild(new Node("Arm"));
        var wave = new AnimationClip(
            new Track("Arm", Animated.Rotation, (0, 10), (0.1f, 20)), new Track("", Animated.X, (0, 1)));
        // A and B follow each other by Next, so states keep changing during the measurement. The
        // condition on Never is checked but never set, so it leads nowhere.
        var animator = node.Add(new Animator
        {
            Controller = new(new("A", clip) { Next = "B" }, new("B") { Next = "A" }, new("Wave", wave))
            {
                Transitions =
                [
                    Transition.On("A"), Transition.When(Condition.IsTrue("Never"), "B"), Transition.On("Wave"),
                ],
            },
        });
        var effect = new ParticleEffect { Rate = 50, WorldSpace = true, Colors = [Color.White, Color.Black] };
        var particles = node.Add(new ParticleSystem { Effect = effect, Loop = true });
        var source = node.Add(new AudioSource { Clip = TestSound.Steady(0.5f), Loop = true, PlayOnEnable = true });
        node.TweenPath([Vector2.Zero, Vector2.One, Vector2.UnitX], 0.3f).ThereAndBack(Tween.Endless);
        Tween.Sequence().Append(sprite.TweenAlpha(0, 0.1f).WithEase(Ease.SineInOut)).Repeat(Tween.Endless);

        using var surface = SKSurface.Create(new SKImageInfo(64, 64));
        using var painter = new Painter { Canvas = surface.Canvas };
        // Made once and filled again in each frame, so the buffer does not count.
        var samples = new float[512];
        Assert.Equal(0, Allocation.Steady(() => Play(120)));

        // A state first played long after its animator started costs nothing either, nor a sprite that was drawn
        // out of view coming into it. It is measured once, as the fewest bytes of several runs would hide what only
        // a first play or a first sight allocates.
        animator.SetTrigger("Wave");
        drifter.LocalPosition = Vector2.Zero;
        // Read after the trigger is set and the sprite moved, so just the one step and its drawing
        // are counted.
        var before = GC.GetAllocatedBytesForCurrentThread();
        host.Step();
        host.Draw(painter);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Without this the zero could come from nothing having happened: Wave must be at its first
        // key, 10 degrees, and the red sprite must cover the centre.
        Assert.Equal((Animator.Hash("Wave"), 10f), (animator.CurrentState.Hash, arm.LocalRotation));
        Assert.Equal(SKColors.Red, surface.PeekPixels().GetPixelColor(32, 32));

        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                // The trigger restarts A every 20 frames, so triggers are measured too, as is
                // asking whether particles and sound still play.
                if (frame % 20 == 0 && particles.IsPlaying && source.IsPlaying)
                    animator.SetTrigger("A");
                host.Step();
                host.Draw(painter);
                App.Audio.Mix(samples);
            }
        }
    }

    [Fact]
    public void AClockThatTicksABadgeThatBlinksAndARoutineThatWaitsAllocateNothing()
    {
        using var host = new HeadlessHost(new HostOptions { Width = 200, Height = 80 });
        var canvas = host.Spawn(new RectNode());
        canvas.Add<Canvas>();
        var face = canvas.AddChild(new RectNode { Size = new Vector2(200, 80) }).Add(new Label
        {
            IsLive = true,
            OutlineWidth = 2,
            ShadowOffset = new Vector2(1, -1),
        });
        var badge = canvas.AddChild(new Node());
        badge.Add(new SpriteRenderer { Sprite = Picture.Sprite(2, "W") });
        var ticker = canvas.Add(new Ticker
        {
            Face = face,
            Badge = badge,
            Texts = [.. Enumerable.Range(0, 60).Select(second => $"00:{second:D2}")],
        });

        using var surface = SKSurface.Create(new SKImageInfo(200, 80));
        using var painter = new Painter { Canvas = surface.Canvas };
        Assert.Equal(0, Allocation.Steady(() =>
        {
            for (var frame = 0; frame < 60; frame++)
            {
                host.Step();
                host.Draw(painter);
            }
        }));
        Assert.StartsWith("00:", face.Text);

        // Written into a buffer of its own, the time makes no string either.
        ticker.Writes = true;
        Assert.Equal(0, Allocation.Steady(() =>
        {
            for (var frame = 0; frame < 60; frame++)
            {
                host.Step();
                host.Draw(painter);
            }
        }));
        Assert.Matches("^1:[0-5][0-9]$", face.Text);
    }

    [Fact]
    public void ALiveLabelHasEveryFigureReadyOnceItHasShownOne()
    {
        using var host = new HeadlessHost(new HostOptions { Width = 200, Height = 80 });
        var canvas = host.Spawn(new RectNode());
        canvas.Add<Canvas>();
        var face = canvas.AddChild(new RectNode { Size = new Vector2(200, 80) }).Add(new Label { IsLive = true });
        using var surface = SKSurface.Create(new SKImageInfo(200, 80));
        using var painter = new Painter { Canvas = surface.Canvas };
        // Readies the label with the figure 0 and the colon alone. The later times bring in 1 to
        // 9, none of which has been shown before.
        foreach (var text in (string[])["00:00", "00:00"])
        {
            face.Text = text;
            host.Step();
            host.Draw(painter);
        }

        // Each figure is shown here for the first time, once: nothing else would excuse it.
        string[] times = ["12:34", "56:78", "99:00"];
        // The array and its strings exist before the counter is read, so they are not part of the
        // result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        foreach (var text in times)
        {
            face.Text = text;
            host.Step();
            host.Draw(painter);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Shows a new text and switches a node on or off, then waits a while.</summary>
    private sealed class Ticker : Component
    {
        /// <summary>
        /// Reused for each text. '1:' and two digits take four of its eight places.
        /// </summary>
        private readonly char[] _buffer = new char[8];
        private int _tick;

        /// <summary>Whether it writes its text rather than picking one of <see cref="Texts"/>.</summary>
        public bool Writes { get; set; }

        public Label Face { get; init; } = null!;

        public Node Badge { get; init; } = null!;

        public string[] Texts { get; init; } = [];

        protected override void OnStart() => StartRoutine(Tick());

        /// <summary>
        /// One routine serves for the component's whole life, so its iterator is allocated once, at
        /// the start.
        /// </summary>
        private IEnumerator<Wait> Tick()
        {
            while (true)
            {
                if (Writes)
                    Face.SetText(Written(_tick++ % Texts.Length));
                else
                    Face.Text = Texts[_tick++ % Texts.Length];
                // The badge is a node apart from the ticker's own, so switching it off does not
                // stop this routine.
                Badge.ActiveSelf = !Badge.ActiveSelf;
                yield return Wait.Seconds(0.05f);
            }
        }

        /// <summary>
        /// The result is a view of the shared buffer, so the next call overwrites it. For 7 it
        /// formats '07' behind '1:', two characters written, and returns the four characters '1:07'
        /// without making a string.
        /// </summary>
        private ReadOnlySpan<char> Written(int second)
        {
            _buffer[0] = '1';
            _buffer[1] = ':';
            second.TryFormat(_buffer.AsSpan(2), out var written, "D2", CultureInfo.InvariantCulture);
            return _buffer.AsSpan(0, 2 + written);
        }
    }
}
