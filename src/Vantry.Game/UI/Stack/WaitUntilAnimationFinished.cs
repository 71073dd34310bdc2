namespace Vantry.Game;

/// <summary>Waits until an animator has played its present state to the end, or has left it, or is gone.</summary>
public sealed class WaitUntilAnimationFinished(Animator animator) : WaitCondition
{
    private readonly int _animationHash = animator.CurrentState.Hash;

    public override bool KeepWaiting =>
        animator is { IsDestroyed: false, Node.IsActive: true, CurrentState: { NormalizedTime: < 1 } state }
        && state.Hash == _animationHash;
}
