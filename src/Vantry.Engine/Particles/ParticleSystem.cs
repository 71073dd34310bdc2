using System.Runtime.InteropServices;

namespace Vantry.Engine;

/// <summary>
/// Emits and draws particles. Playing, stopping and <see cref="IsPlaying"/> take in the systems on the nodes below, so
/// that several make one effect. Hiding it stops it and removes its particles.
/// </summary>
public sealed partial class ParticleSystem : Renderer
{
    private readonly List<Particle> _particles = [];

    private bool _isEmitting;
    private bool _burstIsDue;
    private float _roundTime;
    private float _owed;
    private Vector2? _lastPosition;

    [Authored]
    public ParticleEffect Effect { get; set; } = new();

    /// <summary>Whether one round of emission follows another until it is stopped.</summary>
    [Authored]
    public bool Loop { get; set; }

    [Authored]
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Whether it is drawn in hierarchy order among its canvas's widgets, not by a layer of its own.</summary>
    [Authored]
    public bool SortsWithCanvas { get; set; }

    /// <summary>Whether it emits or still has particles. One that was played while hidden counts.</summary>
    public bool IsPlaying => Visit(Node, action: null);

    /// <summary>The live particles of this system alone.</summary>
    public int ParticleCount => _particles.Count;

    internal override (SortingLayer Layer, int Order)? OwnSorting => SortsWithCanvas ? null : base.OwnSorting;

    /// <summary>Starts a round of emission; while hidden, as soon as it is shown.</summary>
    public void Play() => Visit(Node, static system => system.StartEmitting());

    /// <summary>Stops emitting. The particles already out live to their end.</summary>
    public void Stop() => Visit(Node, static system => system._isEmitting = false);

    /// <summary>Adds particles at once, whether it is playing or not.</summary>
    public void Emit(int count)
    {
        var world = Node.WorldMatrix;
        Emit(count, world, from: world.Translation);
    }

    protected internal override void Draw(Painter painter)
    {
        var (localToScreen, alpha) = (painter.LocalToScreen, painter.Alpha);
        var toScreen = Effect.WorldSpace ? Node.WorldMatrix.Inverse() * localToScreen : localToScreen;
        var sprite = Effect.Sprite ?? ParticleSprites.Of(Effect.Shape);
        var size = sprite.NativeSize / sprite.NativeSize.X;
        var area = new Rect(-size / 2, size);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            painter.Place(particle.Placement(Effect) * toScreen, alpha);
            painter.DrawSprite(sprite, area, particle.Tint(Effect) * Color);
        }
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            StartEmitting();
    }

    protected override void OnLateUpdate()
    {
        var seconds = App.Clock.Delta;
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
            particle.Advance(Effect, seconds);
        if (_isEmitting)
            EmitOver(seconds);
        _particles.RemoveAll(static particle => !particle.IsAlive);
    }

    protected override void OnDisable()
    {
        _isEmitting = false;
        _particles.Clear();
    }

    /// <summary>Acts on the enabled systems of a node and of the shown nodes below it.</summary>
    /// <returns>Whether any of them is playing.</returns>
    private static bool Visit(Node node, Action<ParticleSystem>? action)
    {
        var isPlaying = false;
        foreach (var component in node.ComponentSpan)
        {
            if (component is not ParticleSystem { Enabled: true } system)
                continue;

            action?.Invoke(system);
            isPlaying |= system._isEmitting || system.ParticleCount > 0;
        }

        foreach (var child in node.ChildSpan)
            isPlaying |= child.ActiveSelf && Visit(child, action);
        return isPlaying;
    }
}
