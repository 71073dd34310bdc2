namespace Vantry.Engine;

/// <summary>Drives one number of one node: <c>new Track("Body", Animated.Scale, (0, 0.8f), (0.3f, 1))</c>.</summary>
/// <param name="Path">From the animator's node, such as "Body/Arm"; empty for that node itself.</param>
/// <param name="Keys">In order of time, in seconds.</param>
public sealed record Track(string Path, Animated Property, params IReadOnlyList<Keyframe> Keys)
{
    /// <summary>Whether the keys are added to the value that the node had before it was animated.</summary>
    public bool Relative { get; init; }

    /// <summary>The tracks that take a drawable's red, green and blue through a row of colours.</summary>
    public static Track[] Tint(string path, params (float Time, Color Color)[] keys)
    {
        return [Of(Animated.Red, c => c.R), Of(Animated.Green, c => c.G), Of(Animated.Blue, c => c.B)];

        Track Of(Animated property, Func<Color, float> channel) =>
            new(path, property, [.. keys.Select(key => new Keyframe(key.Time, channel(key.Color)))]);
    }

    internal float Evaluate(float time)
    {
        if (Property != Animated.Active)
            return Curve.Evaluate(Keys, time);

        // A switch has nothing in between: it changes at its keys.
        var index = Keys.Count - 1;
        while (index > 0 && Keys[index].Time > time)
            index--;
        return index < 0 ? 0 : Keys[index].Value;
    }
}
