namespace Vantry.Engine;

public sealed partial class ParticleSystem
{
    /// <summary>The most particles that one system keeps alive, whatever its effect asks for.</summary>
    public const int MaxParticles = 1000;

    // A stream of its own, so that what is merely shown never changes what the game's rules draw.
    private static readonly PerRun<RandomSource> s_random = new(() => new RandomSource(seed: 1));

    private void StartEmitting()
    {
        (_isEmitting, _burstIsDue, _roundTime, _owed, _lastPosition) = (true, true, 0, 0, null);

        // Room for a steady stream is made now rather than in the frames to come.
        var expected = Effect.Burst + (Effect.Rate * Effect.Lifetime.Max) + 1;
        _particles.EnsureCapacity(Math.Clamp((int)expected, 0, MaxParticles));
    }

    private void EmitOver(float seconds)
    {
        var world = Node.WorldMatrix;
        if (_burstIsDue)
            Emit(Effect.Burst, world, from: world.Translation);
        _burstIsDue = false;

        var from = _lastPosition ?? world.Translation;
        _lastPosition = world.Translation;
        var travelled = Vector2.TransformNormal(world.Translation - from, world.Inverse()).Length();
        var emitting = Loop ? seconds : Math.Min(seconds, Effect.Duration - _roundTime);
        _owed += (Effect.Rate * emitting) + (Effect.RatePerDistance * travelled);
        Emit((int)_owed, world, from);
        _owed %= 1;

        _roundTime += seconds;
        if (_roundTime >= Effect.Duration)
            (_isEmitting, _burstIsDue, _roundTime) = (Loop, Loop, 0);
    }

    /// <summary>Spreads new particles evenly over the way that the emitter has come in this frame.</summary>
    private void Emit(int count, Matrix3x2 world, Vector2 from)
    {
        count = Math.Min(count, MaxParticles - _particles.Count);
        for (var i = 1; i <= count; i++)
        {
            var birthSpace = Effect.WorldSpace
                ? world with { Translation = Vector2.Lerp(from, world.Translation, (float)i / count) }
                : Matrix3x2.Identity;
            _particles.Add(new Particle(Effect, birthSpace, s_random.Value));
        }
    }
}
