namespace Vantry.Engine;

/// <summary>Where an animator stands.</summary>
/// <param name="Hash">The <see cref="Animator.Hash"/> of the state's name.</param>
/// <param name="NormalizedTime">How many times the state has played. It passes 1 also when it does not loop.</param>
public readonly record struct AnimatorStateInfo(int Hash, float NormalizedTime);
