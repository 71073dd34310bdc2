namespace Vantry.Engine;

/// <summary>The game's one pseudo-random generator.</summary>
public sealed class RandomSource(int? seed)
{
    private const int FloatSteps = 1 << 24;

#pragma warning disable RS0030 // This is the one source, and every other draw goes through it.
    private readonly Random _random = seed is { } value ? new Random(value) : new Random();
#pragma warning restore RS0030

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => _random.Next(FloatSteps + 1) / (float)FloatSteps;

    /// <summary>A point spread evenly over the unit disc.</summary>
    public Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>From <paramref name="min"/> up to but excluding <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max > min ? _random.Next(min, max) : min;

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public float Range(float min, float max) => float.Lerp(min, max, Value);
}
