namespace Vantry.Engine;

/// <summary>A tween of one value, eased with <see cref="Ease.QuadraticOut"/> unless told otherwise.</summary>
public sealed class ValueTween : Tween
{
    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Ease _ease = Ease.QuadraticOut;
    private bool _turnsBack;

    /// <param name="begin">Reads the starting value after the delay, and returns what applies the progress.</param>
    internal ValueTween(float duration, Func<Action<float>> begin)
    {
        LoopDuration = duration > 0 ? duration : 0;
        _begin = begin;
    }

    private protected override double LoopDuration { get; }

    public ValueTween WithEase(Ease ease)
    {
        _ease = ease;
        return this;
    }

    /// <summary>Plays forwards and backwards in turn; each way is one loop. The count may be endless.</summary>
    public ValueTween ThereAndBack(int loops = 2)
    {
        _turnsBack = true;
        return this.Repeat(loops);
    }

    /// <summary>A tween that reads a target's property when it starts, then gets that value and the progress.</summary>
    internal static ValueTween Of<T>(object target, float duration, Func<T> read, Action<T, float> apply) =>
        new ValueTween(duration, () =>
        {
            var from = read();
            return t => apply(from, t);
        }).WithTarget(target);

    /// <summary>A tween of a target's number to a value.</summary>
    internal static ValueTween Of(object target, float duration, Func<float> read, float to, Action<float> write) =>
        Of(target, duration, read, (from, t) => write(float.Lerp(from, to, t)));

    private protected override void Show(float progress, long loop)
    {
        try
        {
            _apply ??= _begin();
            _apply(_ease.Apply(_turnsBack && long.IsOddInteger(loop) ? 1 - progress : progress));
        }
        catch (Exception exception)
        {
            App.Report(exception);
            End();
        }
    }
}
