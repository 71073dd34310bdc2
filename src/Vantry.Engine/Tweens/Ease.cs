namespace Vantry.Engine;

/// <summary>Names a curve of <see cref="Easing"/>, for tweens and keyframes.</summary>
public enum Ease
{
    Linear,

    /// <summary>Holds the old value, and jumps at the very end.</summary>
    Step,
    QuadraticIn,
    QuadraticOut,
    QuadraticInOut,
    CubicIn,
    CubicOut,
    CubicInOut,
    QuarticIn,
    QuarticOut,
    QuarticInOut,
    SineIn,
    SineOut,
    SineInOut,
    CircleIn,
    CircleOut,
    CircleInOut,
    ExponentialIn,
    ExponentialOut,
    ExponentialInOut,
    ElasticIn,
    ElasticOut,
    ElasticInOut,
    BackIn,
    BackOut,
    BackInOut,
    BounceIn,
    BounceOut,
    BounceInOut,
}
