namespace Vantry.Game;

/// <summary>The steps of a routine that plays one animation from start to end.</summary>
public static class WindowAnimation
{
    /// <summary>Sets a trigger, and waits for the state that it leads to.</summary>
    public static Wait PlayThrough(this Animator animator, int trigger) => Wait.For(Steps(animator, trigger));

    /// <summary>Like <see cref="PlayThrough"/>, at the higher frame rate.</summary>
    public static Wait PlayThroughSmoothly(this Animator animator, int trigger) =>
        Wait.For(SmoothSteps(animator, trigger));

    private static IEnumerator<Wait> Steps(Animator animator, int trigger)
    {
        animator.SetTrigger(trigger);

        // By the next frame the animator is in the trigger's state.
        yield return Wait.NextFrame;
        yield return new WaitUntilAnimationFinished(animator);
    }

    private static IEnumerator<Wait> SmoothSteps(Animator animator, int trigger)
    {
        App.Clock.TargetFrameRate = Constant.SmoothFPS;
        try
        {
            yield return animator.PlayThrough(trigger);
        }
        finally
        {
            // Also for a window that is destroyed half-way: what counts frames would run twice as fast.
            App.Clock.TargetFrameRate = Constant.DefaultFPS;
        }
    }
}
