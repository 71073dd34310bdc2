namespace Vantry.Game;

/// <summary>Routines that play an animator's state through.</summary>
public static class AnimatorRoutines
{
    /// <summary>Wakes the animator, which rests disabled until it is wanted, and ends once the state has played.</summary>
    public static IEnumerator<Wait> PlayToEnd(this Animator animator, int state)
    {
        animator.Enabled = true;
        animator.Play(state);

        // By the next frame the animator is in the state, which is the one waited on.
        yield return Wait.NextFrame;
        yield return new WaitUntilAnimationFinished(animator);
    }
}
