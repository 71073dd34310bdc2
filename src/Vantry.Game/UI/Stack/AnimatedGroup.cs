namespace Vantry.Game;

/// <summary>A group whose own animator shows and hides it, one at a time. A finished hide pops it.</summary>
public abstract class AnimatedGroup : UIGroup
{
    private Routine? _animationRoutine;

    public Animator Animator => field ??= Get<Animator>();

    /// <summary>Whether a show or a hide is under way.</summary>
    protected bool IsInMotion => _animationRoutine is { IsRunning: true };

    private protected void StartShowing(Action? onShown = null) =>
        _animationRoutine = StartRoutine(WaitAnimation(Constant.Animation.Show, onShown));

    private protected void StartHiding() =>
        _animationRoutine = StartRoutine(WaitAnimation(Constant.Animation.Hide, LeaveStack));

    private IEnumerator<Wait> WaitAnimation(int trigger, Action? onFinished)
    {
        yield return Animator.PlayThroughSmoothly(trigger);
        _animationRoutine = null;
        onFinished?.Invoke();
    }
}
