namespace Vantry.Engine;

/// <summary>
/// A change over time. It starts by itself when it is made, goes on while its target is hidden, and ends silently
/// when its target is destroyed. A routine can wait for it.
/// </summary>
public abstract partial class Tween : WaitCondition
{
    /// <summary>A loop count that never runs out.</summary>
    public const int Endless = -1;

    // Frame times are sums of rounded numbers; without this a tween could fall just short of its end.
    private protected const double TimeTolerance = 1e-4;

    private bool _started;
    private bool _completed;
    private bool _killed;
    private bool _completing;
    private long _loop;

    private protected Tween()
    {
        CreatedAt = (App.Clock.Time, App.Clock.RealTime);
        App.Tweens.Add(this);
    }

    /// <summary>False once it has completed or been killed.</summary>
    public bool IsActive => !_completed && !_killed;

    public override bool KeepWaiting => IsActive;

    internal (double GameTime, double RealTime) CreatedAt { get; }

    internal object? Target { get; set; }

    internal float Delay { get; set; }

    internal int Loops { get; set; } = 1;

    internal bool UsesRealTime { get; set; }

    /// <summary>Whether a sequence has taken it over from the scheduler.</summary>
    internal bool IsNested { get; set; }

    internal Action? Started { get; set; }

    internal Action? Completed { get; set; }

    /// <summary>Seconds from its making to its end.</summary>
    internal double TotalDuration => Loops == Endless ? double.PositiveInfinity : Delay + (LoopDuration * Loops);

    private protected abstract double LoopDuration { get; }

    private bool HasLostTarget => Target switch
    {
        Node node => !node.IsAlive(),
        Component component => !component.IsAlive(),
        _ => false,
    };

    /// <summary>Ends it where it stands, or first takes it to its end if it has one, callbacks included.</summary>
    public void Kill(bool complete = false)
    {
        // Completing runs the tween's callbacks, which may ask for the same again.
        if (_completing)
            return;

        if (complete && Loops != Endless)
        {
            _completing = true;
            App.Guard(() => Seek(TotalDuration));
            _completing = false;
        }

        End();
    }

    /// <summary>Moves forward to a time, counted from the start of the delay.</summary>
    internal void Seek(double seconds)
    {
        if (HasLostTarget)
            End();
        if (!IsActive || seconds + TimeTolerance < Delay)
            return;

        if (!_started)
        {
            _started = true;
            App.Guard(Started);
        }

        var isOver = seconds + TimeTolerance >= TotalDuration;
        var loops = isOver ? Loops : LoopDuration > 0 ? Math.Max(seconds - Delay, 0) / LoopDuration : 0;
        var loop = isOver ? Loops - 1 : (long)loops;
        if (loop > _loop && IsActive)
            BeginNextLoop();
        _loop = loop;
        if (IsActive)
            Show((float)(loops - loop), loop);

        if (isOver && IsActive)
        {
            _completed = true;
            App.Guard(Completed);
        }
    }

    /// <summary>Gets ready to play again, as part of a sequence that loops.</summary>
    internal virtual void Rewind() => (_started, _completed, _loop) = (false, false, 0);

    internal virtual void End() => _killed = true;

    /// <summary>Lists this tween, or those inside it, if they are still to act on a target.</summary>
    /// <param name="includeCompleted">True inside a sequence that loops, where such tweens will play again.</param>
    internal virtual void Collect(object target, List<Tween> found, bool includeCompleted)
    {
        if (!_killed && Target == target && (!_completed || includeCompleted))
            found.Add(this);
    }

    /// <param name="progress">From 0 to 1 within the loop.</param>
    private protected abstract void Show(float progress, long loop);

    private protected virtual void BeginNextLoop()
    {
    }
}
