/*
 * Pairs each track of a clip with the channel it drives: Rig fills the collections while binding,
 * then Pose writes every track's value for one moment.
 */
namespace Vantry.Engine;

/// <summary>A clip whose tracks have found their nodes under one animator.</summary>
internal sealed class BoundClip(AnimationClip clip)
{
    public AnimationClip Clip => clip;

    /// <summary>In seconds.</summary>
    public float Length { get; } = clip.MeasureLength();

    public List<(Channel<float> Channel, Track Track)> Values { get; } = [];

    public List<(Channel<Sprite?> Channel, SpriteTrack Track)> Sprites { get; } = [];

    public HashSet<Channel> Channels { get; } = [];

    public void Pose(float seconds)
    {
        foreach (var (channel, track) in Sprites)
            channel.Drive(track.Evaluate(seconds));
        // Rest stays the value from before driving, so repeated poses don't accumulate: rest 5 and
        // key 2 give 7 each time.
        foreach (var (channel, track) in Values)
            channel.Drive(track.Evaluate(seconds) + (track.Relative ? channel.Rest : 0));
    }
}
