/*
 * Checks how many particles a system emits, how long it counts as playing, and where its particles
 * are drawn. The constructor places a camera, and Spawn puts a system with the given effect on a
 * new node. Tests step the host by set times and count particles, or capture a picture and read
 * pixels at offsets from its centre.
 */
namespace Vantry.Engine.Tests;

public sealed class ParticleSystemTests : IDisposable
{
    private readonly HeadlessHost _host = new(new HostOptions { Width = 200, Height = 200 });

    // A hundred pixels to a unit.
    public ParticleSystemTests() => _host.Spawn(new Node()).Add(new Camera { Size = 1 });

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(false, 15)]
    [InlineData(true, 40)]
    public void ARoundEmitsItsBurstAndItsRate(bool loop, int expected)
    {
        // Nothing dies within the 2.55 seconds, so the count is all that was emitted. One round
        // gives 5 + 10 × 1.01, so 15. Looping starts rounds at 0, 1.01 and 2.02, which makes three
        // bursts of 5 and 25 by rate, so 40.
        var system = Spawn(new() { Burst = 5, Rate = 10, Duration = 1.01f, Lifetime = 9 });
        system.Loop = loop;
        _host.StepSeconds(2.55);
        Assert.Equal(expected, system.ParticleCount);
    }

    [Fact]
    public void OnePlayedWhileHiddenCountsAsPlayingAndStartsWhenShown()
    {
        var system = Spawn(new() { Burst = 3, Duration = 0.1f, Lifetime = 0.5f });
        system.PlayOnEnable = false;
        system.Node.SetActive(false);
        Assert.False(system.IsPlaying);

        system.Play();
        // Far longer than the effect lasts, so a system whose time ran while hidden would be over
        // by now.
        _host.StepSeconds(2);
        Assert.True(system.IsPlaying);
        system.Node.SetActive(true);
        _host.StepSeconds(0.4);
        Assert.Equal(3, system.ParticleCount);
        // Now 0.6 seconds after being shown, which is past the lifetime of 0.5.
        _host.StepSeconds(0.2);
        Assert.False(system.IsPlaying);
    }

    [Fact]
    public void StoppingReachesTheChildrenAndLetsTheirParticlesFinish()
    {
        var parent = Spawn(new());
        // The huge rate fills the system to its cap in one frame, and looping means that it
        // wouldn't end without being stopped.
        parent.Node.AddChild(new Node()).Add(new ParticleSystem { Effect = new() { Rate = 1e9f }, Loop = true });
        _host.Step();
        Assert.Equal(ParticleSystem.MaxParticles, parent.Node.Children[0].Get<ParticleSystem>().ParticleCount);

        parent.Stop();
        // The stop must not cut particles short: the parent still counts as playing after 0.9
        // seconds, and no longer after 1.1.
        _host.StepSeconds(0.9);
        Assert.True(parent.IsPlaying);
        _host.StepSeconds(0.2);
        Assert.False(parent.IsPlaying);
    }

    [Theory]
    [InlineData(false, "..R")]
    [InlineData(true, "R..")]
    public void OnlyWorldSpaceParticlesStayBehind(bool worldSpace, string expected)
    {
        var system = Spawn(new() { WorldSpace = worldSpace, Colors = [new(1, 0, 0)] });
        system.Node.Position = new Vector2(-0.5f, 0);
        system.Emit(1);
        // Moves the emitter from pixel -50 to pixel 50 after the particle is out. In world space
        // the particle stays at -50, otherwise it comes along.
        system.Node.Position = new Vector2(0.5f, 0);
        _host.Step();
        Assert.Equal(expected, _host.Capture().Read((-50, 0), (0, 0), (50, 0)));
    }

    [Fact]
    public void ATrailHasNoGapsHoweverFastItsEmitterMoves()
    {
        var system = Spawn(new() { WorldSpace = true, RatePerDistance = 20 });
        _host.Step();
        // Crosses 0.9 units within one frame. At 20 per unit that makes a particle every 5 pixels,
        // so each sample from 10 to 85 is covered, while -20 lies behind the start.
        system.Node.Position = new Vector2(0.9f, 0);
        _host.Step();
        Assert.Equal(".WWWW", _host.Capture().Read((-20, 0), (10, 0), (35, 0), (60, 0), (85, 0)));
    }

    [Fact]
    public void InACanvasItCanBeDrawnBetweenWidgets()
    {
        var canvas = _host.Spawn(new RectNode());
        canvas.Add<Canvas>();
        canvas.Add(new Image { Color = new Color(0, 0, 1) });
        canvas.AddChild(new RectNode()).Add(new ParticleSystem
        {
            Effect = new() { Burst = 1, Size = 100 },
            SortsWithCanvas = true,
        });
        canvas.AddChild(new RectNode { Size = new Vector2(20) }).Add(new Image { Color = new Color(1, 0, 0) });
        _host.Step();
        // The red widget reaches 10 pixels from the centre and the particle 50, so the samples at
        // 0, 30 and 70 meet red, white and the blue background in turn.
        Assert.Equal("RWB", _host.Capture().Read((0, 0), (30, 0), (70, 0)));
    }

    private ParticleSystem Spawn(ParticleEffect effect) =>
        _host.Spawn(new Node()).Add(new ParticleSystem { Effect = effect });
}
