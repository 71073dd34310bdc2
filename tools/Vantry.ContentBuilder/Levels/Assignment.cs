namespace Vantry.ContentBuilder;

/// <summary>A line of a layout, which puts one object in one place.</summary>
internal sealed record Assignment(Findable Findable, string Place, IReadOnlyList<float> At, SourceLine Line)
{
    /// <summary>Null for the one that the place suggests.</summary>
    public Pose? Pose { get; private init; }

    /// <summary>In degrees clockwise, from how the pose would have it.</summary>
    public float? Turn { get; private init; }

    public float Scale { get; private init; }

    /// <summary>The share of its height by which it is lowered, as into a jar.</summary>
    public float Sink { get; private init; }

    public bool IsFlipped { get; private init; }

    public static Assignment Read(SourceLine line, IReadOnlyDictionary<string, Findable> catalogue)
    {
        var name = line.TakeWord("an object");
        var findable = catalogue.GetValueOrDefault(name) ?? throw line.Fault($"'{name}' is not in the catalogue.");
        var assignment = new Assignment(findable, line.TakeWord("a place"), line.TakeNumbers(), line)
        {
            Pose = line.Take(word => ContentBuilder.Place.ParsePose(word) is not null) is { } pose
                ? ContentBuilder.Place.ParsePose(pose)
                : null,
            Turn = line.TakeOption("turn"),
            Scale = line.TakeOption("size") ?? 1,
            Sink = line.TakeOption("sink") ?? 0,
            IsFlipped = line.TakeFlag("flip"),
        };
        line.ExpectEnd();
        return assignment.Scale is >= 0.5f and <= 2
            ? assignment
            : throw line.Fault("A believable size is from 0.5 to 2 times the catalogue's.");
    }
}
