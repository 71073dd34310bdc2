using Microsoft.Extensions.Logging;

namespace Vantry.Engine;

/// <summary>A sequence of steps spread over frames. Another routine can wait for it.</summary>
public sealed class Routine : WaitCondition
{
    // Frame times are sums of rounded numbers; without this, 30 frames of 1/30 s could fall just short of a second.
    private const double TimeTolerance = 1e-4;

    private readonly Component _owner;
    private readonly Stack<IEnumerator<Wait>> _nesting = new();
    private List<Routine>? _followers;
    private Wait _wait;
    private double _dueAt;
    private long _suspendedInFrame;
    private bool _stepping;

    private Routine(Component owner, IEnumerator<Wait> steps)
    {
        _owner = owner;
        _nesting.Push(steps);
    }

    /// <summary>False once it has ended, failed or been stopped.</summary>
    public bool IsRunning { get; private set; } = true;

    public override bool KeepWaiting => IsRunning;

    /// <summary>Counts suspensions, so that the scheduler can tell which of its entries is the current one.</summary>
    internal int Suspension { get; private set; }

    /// <summary>Ends the routine and disposes its steps. Called from inside, it takes effect when that step yields.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;

        IsRunning = false;
        _owner.Disown(this);
        if (!_stepping)
            DisposeSteps();
    }

    internal static Routine? Start(Component owner, IEnumerator<Wait> steps)
    {
        if (owner.IsDestroyed || !owner.Node.IsActive)
        {
            App.Log.LogWarning("A routine was not started, because '{Node}' is inactive.", owner.Node);
            steps.Dispose();
            return null;
        }

        var routine = new Routine(owner, steps);
        owner.Own(routine);
        routine.Step();
        return routine.IsRunning ? routine : null;
    }

    internal void ResumeIfDue()
    {
        if (App.Clock.Frame == _suspendedInFrame)
            return;

        try
        {
            if (!IsWaitOver())
                return;
        }
        catch (Exception exception)
        {
            App.Report(exception);
            Stop();
        }

        Step();
    }

    private bool IsWaitOver() => _wait.Kind switch
    {
        WaitKind.GameTime => App.Clock.Time >= _dueAt,
        WaitKind.RealTime => App.Clock.RealTime >= _dueAt,
        WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
        _ => _wait.Subject is not WaitCondition { KeepWaiting: true },
    };

    private void Step()
    {
        _stepping = true;
        var suspended = false;
        try
        {
            suspended = RunToNextWait();
        }
        catch (Exception exception)
        {
            App.Report(exception);
        }

        _stepping = false;
        if (suspended && IsRunning)
            Suspend();
        else
            Finish();
    }

    private bool RunToNextWait()
    {
        while (IsRunning && _nesting.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                _nesting.Pop().Dispose();
                continue;
            }

            _wait = steps.Current;
            if (_wait.Kind == WaitKind.Nested)
                _nesting.Push((IEnumerator<Wait>)_wait.Subject!);
            else if (_wait.Kind is WaitKind.GameTime or WaitKind.RealTime || !IsWaitOver())
                return true;
        }

        return false;
    }

    private void Suspend()
    {
        var clock = App.Clock;
        _dueAt = (_wait.Kind == WaitKind.RealTime ? clock.RealTime : clock.Time) + _wait.Duration - TimeTolerance;
        _suspendedInFrame = clock.Frame;
        Suspension++;
        if (_wait.Subject is Routine awaited)
            (awaited._followers ??= []).Add(this);
        App.Routines.Enqueue(this);
    }

    private void Finish()
    {
        Stop();
        DisposeSteps();
        if (_followers is not { } followers)
            return;

        // Those that waited for this routine go on in the same frame, as they would after a nested one.
        _followers = null;
        foreach (var follower in followers)
        {
            if (follower is { IsRunning: true, _stepping: false } && follower._wait.Subject == this)
                follower.Step();
        }
    }

    private void DisposeSteps()
    {
        while (_nesting.TryPop(out var steps))
            App.Guard(steps.Dispose);
    }
}
