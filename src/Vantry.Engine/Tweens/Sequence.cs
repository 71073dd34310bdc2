namespace Vantry.Engine;

/// <summary>Tweens, pauses and callbacks on one timeline. A killed part is skipped, and the rest goes on.</summary>
public sealed class Sequence : Tween
{
    private readonly List<(double At, Tween Tween)> _parts = [];
    private double _duration;
    private double _lastStart;

    internal Sequence()
    {
    }

    private protected override double LoopDuration => _duration;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        _lastStart = _duration;
        return Join(tween);
    }

    /// <summary>Adds a tween that starts together with the one appended last.</summary>
    public Sequence Join(Tween tween) => Insert(_lastStart, tween);

    /// <summary>Adds a tween at a time from the sequence's start.</summary>
    public Sequence Insert(double seconds, Tween tween)
    {
        if (tween.IsNested || tween.Loops == Endless)
            throw new ArgumentException("A part of a sequence must end, and be in no other.", nameof(tween));

        tween.IsNested = true;
        _parts.Insert(_parts.FindLastIndex(part => part.At <= seconds) + 1, (seconds, tween));
        _duration = Math.Max(_duration, seconds + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastStart = _duration;
        _duration += seconds > 0 ? seconds : 0;
        return this;
    }

    public Sequence AppendCallback(Action callback) => Append(new Sequence().OnComplete(callback));

    internal override void Rewind()
    {
        base.Rewind();
        RewindParts();
    }

    internal override void End()
    {
        base.End();
        foreach (var (_, part) in _parts)
            part.End();
    }

    internal override void Collect(object target, List<Tween> found, bool includeCompleted)
    {
        base.Collect(target, found, includeCompleted);
        foreach (var (_, part) in _parts)
            part.Collect(target, found, includeCompleted || Loops != 1);
    }

    private protected override void Show(float progress, long loop)
    {
        var seconds = progress * _duration;
        for (var i = 0; i < _parts.Count && IsActive && _parts[i].At <= seconds + TimeTolerance; i++)
            _parts[i].Tween.Seek(Math.Max(seconds - _parts[i].At, 0));
    }

    private protected override void BeginNextLoop()
    {
        Show(progress: 1, loop: 0);
        RewindParts();

        // Otherwise an endless sequence would outlive everything it moved.
        if (_parts.Count > 0 && _parts.TrueForAll(static part => !part.Tween.IsActive))
            End();
    }

    private void RewindParts()
    {
        foreach (var (_, part) in _parts)
            part.Rewind();
    }
}
