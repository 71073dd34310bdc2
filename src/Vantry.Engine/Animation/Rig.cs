using Microsoft.Extensions.Logging;

namespace Vantry.Engine;

/// <summary>Ties clips to the nodes under one animator, each when it is first played.</summary>
internal sealed class Rig(Node root)
{
    private readonly Dictionary<AnimationClip, BoundClip> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(Node, Animated), Channel<float>?> _values = [];
    private readonly Dictionary<Node, Channel<Sprite?>?> _sprites = [];
    private readonly List<Channel> _releasable = [];

    public BoundClip Bind(AnimationClip clip) =>
        _clips.TryGetValue(clip, out var bound) ? bound : _clips[clip] = BindAnew(clip);

    /// <summary>Puts back whatever has been driven, except what a clip is about to drive.</summary>
    public void Release(BoundClip? except = null)
    {
        for (var i = 0; i < _releasable.Count; i++)
        {
            if (except is null || !except.Channels.Contains(_releasable[i]))
                _releasable[i].Release();
        }
    }

    private BoundClip BindAnew(AnimationClip clip)
    {
        var bound = new BoundClip(clip);
        foreach (var track in clip.Tracks)
        {
            Animated[] properties =
                track.Property == Animated.Scale ? [Animated.ScaleX, Animated.ScaleY] : [track.Property];
            foreach (var property in properties)
            {
                if (Use(bound, track.Path, node => ValueOf(node, property)) is { } channel)
                    bound.Values.Add((channel, track));
            }
        }

        foreach (var track in clip.Sprites)
        {
            if (Use(bound, track.Path, SpriteOf) is { } channel)
                bound.Sprites.Add((channel, track));
        }

        return bound;
    }

    private Channel<T>? Use<T>(BoundClip clip, string path, Func<Node, Channel<T>?> open)
    {
        if (root.FindChild(path) is not { } node || open(node) is not { } channel)
        {
            App.Log.LogError("A clip of '{Root}' drives something that '{Path}' does not have.", root, path);
            return null;
        }

        clip.Channels.Add(channel);
        return channel;
    }

    private Channel<float>? ValueOf(Node node, Animated property)
    {
        if (_values.TryGetValue((node, property), out var channel))
            return channel;

        // An object that a clip has switched off must not come back on because its animator stops.
        channel = _values[(node, property)] = Channels.Open(node, property);
        if (channel is not null && (node, property) != (root, Animated.Active))
            _releasable.Add(channel);
        return channel;
    }

    private Channel<Sprite?>? SpriteOf(Node node)
    {
        if (_sprites.TryGetValue(node, out var channel))
            return channel;

        channel = _sprites[node] = Channels.OpenSprite(node);
        if (channel is not null)
            _releasable.Add(channel);
        return channel;
    }
}
