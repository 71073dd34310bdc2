namespace Vantry.Engine;

public abstract partial class Tween
{
    /// <summary>Hands a number on its way from one value to another to a callback, every frame.</summary>
    public static ValueTween Value(float from, float to, float duration, Action<float> apply) =>
        new(duration, () => t => apply(float.Lerp(from, to, t)));

    /// <summary>Calls back after seconds of real time, whatever the time scale.</summary>
    public static Tween DelayedCall(float seconds, Action callback) =>
        new Sequence { UsesRealTime = true }.AppendInterval(seconds).OnComplete(callback);

    /// <summary>An empty sequence, to be filled before the frame ends.</summary>
    public static Sequence Sequence() => new();

    /// <summary>Whether any tween, also one inside a sequence, is still to act on a node or a component.</summary>
    public static bool IsTweening(object target) => App.Tweens.Find(target).Count > 0;

    /// <summary>Kills every tween of a node or a component. A node's tweens do not include its components'.</summary>
    public static void KillAll(object target, bool complete = false)
    {
        foreach (var tween in App.Tweens.Find(target))
            tween.Kill(complete);
    }
}
