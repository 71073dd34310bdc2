namespace Vantry.Engine;

/// <summary>A value over time. It holds its first value before the first key and its last after the last.</summary>
/// <param name="Keys">In order of time. Without any the value is 0.</param>
public sealed record Curve(params IReadOnlyList<Keyframe> Keys)
{
    public static Curve Constant(float value) => new(new Keyframe(0, value));

    public float Evaluate(float time) => Evaluate(Keys, time);

    internal static float Evaluate(IReadOnlyList<Keyframe> keys, float time)
    {
        if (keys.Count == 0)
            return 0;

        var from = keys[0];
        for (var i = 1; i < keys.Count && time >= from.Time; i++)
        {
            var to = keys[i];
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
            from = to;
        }

        return from.Value;
    }
}
