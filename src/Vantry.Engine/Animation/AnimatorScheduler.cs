namespace Vantry.Engine;

/// <summary>Steps the running animators, those too that are switched on while it does so.</summary>
internal sealed class AnimatorScheduler
{
    private readonly List<Animator> _animators = [];

    public void Add(Animator animator)
    {
        if (!animator.IsScheduled)
            _animators.Add(animator);
        animator.IsScheduled = true;
    }

    /// <summary>Runs before the routines, so that one which set a trigger last frame sees the new state.</summary>
    public void TakeTransitions() => ForEach(static animator => animator.TakeTransitions());

    public void Advance() => ForEach(static animator => animator.Advance(App.Clock.Delta));

    /// <summary>Poses what was shown or triggered late in the frame, so that nothing is drawn unposed.</summary>
    public void EndFrame()
    {
        ForEach(static animator =>
        {
            animator.TakeTransitions();
            animator.ShowEnteredState();
        });
        _animators.RemoveAll(static animator => !(animator.IsScheduled = animator.IsRunning));
    }

    private void ForEach(Action<Animator> step)
    {
        for (var i = 0; i < _animators.Count; i++)
        {
            if (_animators[i].IsRunning)
                step(_animators[i]);
        }
    }
}
