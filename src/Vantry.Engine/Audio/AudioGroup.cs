namespace Vantry.Engine;

/// <summary>A channel of the mixer: the sources routed to it share one level.</summary>
public sealed class AudioGroup
{
    /// <summary>The level at and below which a group is silent.</summary>
    public const float SilentDecibels = -80;

    internal AudioGroup(string name, string volumeParameter)
    {
        Name = name;
        VolumeParameter = volumeParameter;
    }

    public string Name { get; }

    /// <summary>The name under which the mixer exposes this group's level.</summary>
    public string VolumeParameter { get; }

    internal float Decibels { get; set; }

    internal float Gain => Decibels > SilentDecibels ? MathF.Pow(10, Decibels / 20) : 0;
}
