namespace Vantry.Game;

/// <summary>Starts the animator on its node at a random point, so that copies do not move in step.</summary>
public sealed class StartFrameRandomizer : Component
{
    protected override void OnStart()
    {
        var animator = Get<Animator>();
        animator.Play(animator.CurrentState.Hash, App.Random.Value);
    }
}
