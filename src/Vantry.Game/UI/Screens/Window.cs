namespace Vantry.Game;

/// <summary>An animated view that is not itself on a stack. A finished hide switches its node off.</summary>
public class Window : Component, IWindow
{
    private Routine? _showRoutine;
    private Routine? _hideRoutine;

    public Action? OnPreShow { get; set; }

    /// <summary>Not raised for a show that a hide has cut short.</summary>
    public Action? OnPostShow { get; set; }

    public Action? OnPreHide { get; set; }

    public Action? OnPostHide { get; set; }

    public Animator Animator => field ??= Get<Animator>();

    private bool IsShowing => _showRoutine is { IsRunning: true };

    private bool IsHiding => _hideRoutine is { IsRunning: true };

    /// <summary>Is dropped while the window animates.</summary>
    public virtual void Show()
    {
        if (IsShowing || IsHiding)
            return;

        Node.SetActive(true);
        OnPreShow?.Invoke();
        _showRoutine = StartRoutine(PlayShow());
    }

    /// <param name="forceHide">Whether a running show is cut short. Otherwise the call is dropped during one.</param>
    public virtual void Hide(bool forceHide = true)
    {
        if (IsHiding || (IsShowing && !forceHide))
            return;

        StopAnimation();
        OnPreHide?.Invoke();
        _hideRoutine = StartRoutine(PlayHide());
    }

    public void StopAnimation()
    {
        _showRoutine?.Stop();
        _hideRoutine?.Stop();
        _showRoutine = _hideRoutine = null;
    }

    private IEnumerator<Wait> PlayShow()
    {
        yield return Animator.PlayThrough(Constant.Animation.Show);
        _showRoutine = null;
        OnPostShow?.Invoke();
    }

    private IEnumerator<Wait> PlayHide()
    {
        yield return Animator.PlayThroughSmoothly(Constant.Animation.Hide);
        _hideRoutine = null;
        App.Guard(OnPostHide);
        Node.SetActive(false);
    }
}
