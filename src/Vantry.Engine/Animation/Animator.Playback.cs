namespace Vantry.Engine;

public sealed partial class Animator
{
    // Frame times are sums of rounded numbers; without this a clip could fall just short of its end.
    private const double EndTolerance = 1e-4;

    private AnimatorState? State => _state ?? (Controller is { States: [var first, ..] } ? first : null);

    /// <summary>Moves on by a frame. A state is first shown at the very point where it was entered.</summary>
    internal void Advance(float seconds)
    {
        TakeTransitions();

        // Tested before moving on, so that whoever watches the state sees it reach its end.
        if (!_justEntered && _time >= 1 && State?.Next is { } next)
        {
            GoTo(next);
            ShowEnteredState();
        }

        if (_justEntered)
            ShowEnteredState();
        else if (_clip is { Length: > 0 } && IsRunning)
            MoveTo(_time + (seconds * Math.Max(Speed, 0) / _clip.Length), includeStart: false);
    }

    /// <summary>Poses a state that has been entered but not shown yet.</summary>
    internal void ShowEnteredState()
    {
        if (!_justEntered)
            return;

        _justEntered = false;
        _state = State;
        _rig ??= new Rig(Node);

        // A state may first play long after the animator has started, in a frame that should allocate nothing.
        if (Controller is { } controller && !ReferenceEquals(controller, _prepared))
        {
            _prepared = controller;
            _rig.Prepare(controller);
        }

        _clip = _state?.Clip is { } clip ? _rig.Bind(clip) : null;
        if (_state is not { KeepsPose: true })
            _rig.Release(except: _clip);

        // Releasing can run hooks, and those can move the animator on.
        if (_justEntered)
            return;

        if (_clip is null)
            _time = Math.Max(_time, 1);
        else
            MoveTo(_clip.Length > 0 ? _time : Math.Max(_time, 1), includeStart: true);
    }

    /// <param name="state">Null for the default state.</param>
    private void Enter(AnimatorState? state, float normalizedTime = 0)
    {
        _state = state;
        _time = Math.Max(normalizedTime, 0);
        _justEntered = true;
    }

    private void MoveTo(double time, bool includeStart)
    {
        var clip = _clip!;
        var from = _time;
        _time = time is < 1 and > 1 - EndTolerance ? 1 : time;

        // A clip at rest leaves its properties to others.
        var loops = clip.Clip.Loop && clip.Length > 0;
        if (from >= 1 && !loops && !includeStart)
            return;

        clip.Pose((float)(loops ? _time % 1 : Math.Min(_time, 1)) * clip.Length);
        var events = clip.Clip.Events;
        for (var i = 0; i < events.Count && !_justEntered; i++)
        {
            var due = clip.Length > 0 ? events[i].Time / clip.Length : _time;
            if (loops)
                due += Math.Max(Math.Floor(_time - due), 0);
            if (due <= _time && (includeStart ? due >= from : due > from))
                Announce(events[i].Name);
        }
    }

    private void Announce(string eventName)
    {
        for (var i = 0; i < Node.Components.Count; i++)
        {
            try
            {
                (Node.Components[i] as IAnimationListener)?.OnAnimationEvent(eventName);
            }
            catch (Exception exception)
            {
                App.Report(exception);
            }
        }
    }
}
