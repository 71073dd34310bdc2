namespace Vantry.Engine;

/// <summary>A motion as plain data, shared by every animator that plays it.</summary>
public sealed record AnimationClip(params IReadOnlyList<Track> Tracks)
{
    public IReadOnlyList<SpriteTrack> Sprites { get; init; } = [];

    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];

    public bool Loop { get; init; }

    /// <summary>Seconds. A clip always lasts until its last key or event; this can only make it longer.</summary>
    public float Duration { get; init; }

    internal float MeasureLength() => Tracks.SelectMany(track => track.Keys).Select(key => key.Time)
        .Concat(Sprites.SelectMany(track => track.Keys).Select(key => key.Time))
        .Concat(Events.Select(raised => raised.Time))
        .Append(Duration)
        .Max();
}
