namespace Vantry.Engine;

/// <summary>
/// How particles are born, move and look, as plain data. Lengths are in the units of the emitting node (canvas units
/// in a canvas), times in seconds and angles in degrees.
/// </summary>
public sealed record ParticleEffect
{
    /// <summary>How long one round of emission lasts.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Particles born together at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles born in a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles born along each unit that the emitter travels, for an even trail at any speed.</summary>
    public float RatePerDistance { get; init; }

    /// <summary>Whether particles stay where they were born when the emitter moves on.</summary>
    public bool WorldSpace { get; init; }

    /// <summary>The half axes of the ellipse in which they are born.</summary>
    public Vector2 Area { get; init; }

    public FloatRange Lifetime { get; init; } = 1;

    /// <summary>The heading, anticlockwise from the right.</summary>
    public FloatRange Direction { get; init; } = (0, 360);

    public FloatRange Speed { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>How fast the air slows them; at 1 they lose about two thirds of their speed in a second.</summary>
    public float Drag { get; init; }

    public FloatRange Rotation { get; init; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>How often in a second they turn over, like falling paper.</summary>
    public FloatRange Flutter { get; init; }

    public ParticleShape Shape { get; init; }

    /// <summary>A picture to show in place of the shape.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>The width.</summary>
    public FloatRange Size { get; init; } = 0.2f;

    /// <summary>Each particle takes one of these; white when there are none.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [];

    /// <summary>Multiplies the size, from birth at 0 to death at 1.</summary>
    public Curve SizeOverLife { get; init; } = Curve.Constant(1);

    /// <summary>Multiplies the alpha, from birth at 0 to death at 1. By default they fade out late.</summary>
    public Curve AlphaOverLife { get; init; } = new((0.6f, 1), (1, 0));
}
