namespace Vantry.Engine;

/// <summary>A named state of a controller. One without a clip shows the object as it was built.</summary>
public sealed record AnimatorState(string Name, AnimationClip? Clip = null)
{
    /// <summary>The state that follows once this one has played. Without one it loops, or rests at its end.</summary>
    public string? Next { get; init; }

    /// <summary>
    /// Whether what earlier states drove, and this one does not, stays as they left it. Otherwise it goes back to how
    /// it was before it was animated.
    /// </summary>
    public bool KeepsPose { get; init; }
}
