using Microsoft.Extensions.Logging;

namespace Vantry.Engine;

/// <summary>Ties clips to the nodes under one animator: its controller's ahead, any other when first played.</summary>
internal sealed class Rig(Node root)
{
    private readonly Dictionary<AnimationClip, BoundClip> _clips = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<(Node, Animated), Channel<float>?> _values = [];
    private readonly Dictionary<Node, Channel<Sprite?>?> _sprites = [];
    private readonly List<Channel> _releasable = [];

    // Clips bound ahead that have not played yet: what they drive may have been destroyed and replaced meanwhile.
    private readonly HashSet<AnimationClip> _ahead = new(ReferenceEqualityComparer.Instance);

    public BoundClip Bind(AnimationClip clip)
    {
        if (_clips.TryGetValue(clip, out var bound) && !(_ahead.Remove(clip) && IsStale(bound)))
            return bound;

        return _clips[clip] = BindAnew(clip, ahead: false)!;
    }

    /// <summary>
    /// Binds every clip of a controller before it plays, so that a state's first play, which may come long after,
    /// allocates nothing in its frame. A clip that misses something is left to bind, and be reported, when it plays.
    /// </summary>
    public void Prepare(AnimatorController controller)
    {
        foreach (var state in controller.States)
        {
            if (state.Clip is { } clip && !_clips.ContainsKey(clip) && BindAnew(clip, ahead: true) is { } bound)
            {
                _clips[clip] = bound;
                _ahead.Add(clip);
            }
        }
    }

    /// <summary>Puts back whatever has been driven, except what a clip is about to drive.</summary>
    public void Release(BoundClip? except = null)
    {
        for (var i = 0; i < _releasable.Count; i++)
        {
            if (except is null || !except.Channels.Contains(_releasable[i]))
                _releasable[i].Release();
        }
    }

    /// <summary>Whether a clip drives something destroyed; if so, every channel to what is gone is forgotten.</summary>
    private bool IsStale(BoundClip bound)
    {
        foreach (var channel in bound.Channels)
        {
            if (!channel.IsStale)
                continue;

            foreach (var key in _values.Where(pair => pair.Value?.IsStale ?? pair.Key.Item1.IsDestroyed).ToList())
                _values.Remove(key.Key);
            foreach (var key in _sprites.Where(pair => pair.Value?.IsStale ?? pair.Key.IsDestroyed).ToList())
                _sprites.Remove(key.Key);
            _releasable.RemoveAll(released => released.IsStale);
            return true;
        }

        return false;
    }

    /// <param name="ahead">
    /// Whether the clip is bound before it plays: then nothing is reported or remembered as missing, since what it
    /// drives may still be added, and a clip that misses something is not bound at all.
    /// </param>
    private BoundClip? BindAnew(AnimationClip clip, bool ahead)
    {
        var bound = new BoundClip(clip);
        foreach (var track in clip.Tracks)
        {
            Animated[] properties =
                track.Property == Animated.Scale ? [Animated.ScaleX, Animated.ScaleY] : [track.Property];
            foreach (var property in properties)
            {
                if (Use(bound, track.Path, ahead, node => ValueOf(node, property, ahead)) is { } channel)
                    bound.Values.Add((channel, track));
                else if (ahead)
                    return null;
            }
        }

        foreach (var track in clip.Sprites)
        {
            if (Use(bound, track.Path, ahead, node => SpriteOf(node, ahead)) is { } channel)
                bound.Sprites.Add((channel, track));
            else if (ahead)
                return null;
        }

        return bound;
    }

    private Channel<T>? Use<T>(BoundClip clip, string path, bool ahead, Func<Node, Channel<T>?> open)
    {
        if (root.FindChild(path) is not { } node || open(node) is not { } channel)
        {
            if (!ahead)
                App.Log.LogError("A clip of '{Root}' drives something that '{Path}' does not have.", root, path);
            return null;
        }

        clip.Channels.Add(channel);
        return channel;
    }

    private Channel<float>? ValueOf(Node node, Animated property, bool ahead)
    {
        if (_values.TryGetValue((node, property), out var channel))
            return channel;

        channel = Channels.Open(node, property);
        if (channel is null && ahead)
            return null;

        // An object that a clip has switched off must not come back on because its animator stops.
        _values[(node, property)] = channel;
        if (channel is not null && (node, property) != (root, Animated.Active))
            _releasable.Add(channel);
        return channel;
    }

    private Channel<Sprite?>? SpriteOf(Node node, bool ahead)
    {
        if (_sprites.TryGetValue(node, out var channel))
            return channel;

        channel = Channels.OpenSprite(node);
        if (channel is null && ahead)
            return null;

        _sprites[node] = channel;
        if (channel is not null)
            _releasable.Add(channel);
        return channel;
    }
}
