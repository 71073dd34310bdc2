namespace Vantry.Engine;

/// <summary>A name that a clip announces to every <see cref="IAnimationListener"/> on the animator's node.</summary>
public readonly record struct AnimationEvent(float Time, string Name);
