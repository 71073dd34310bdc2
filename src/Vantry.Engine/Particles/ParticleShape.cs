namespace Vantry.Engine;

/// <summary>The pictures that particles can have without any art.</summary>
public enum ParticleShape
{
    Dot,

    /// <summary>A soft blur, for light, dust and smoke.</summary>
    Glow,

    /// <summary>A four-pointed glint with a halo.</summary>
    Sparkle,
    Star,
    Ring,

    /// <summary>A slip of paper, for confetti.</summary>
    Slip,
}
