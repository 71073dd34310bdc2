using System.Runtime.InteropServices;

namespace Vantry.Engine;

/// <summary>
/// Sums everything that sounds. The host's audio device pulls from <see cref="Mix"/>; whether a sound is playing is
/// told by the clock, so the game behaves the same without a device.
/// </summary>
public sealed class AudioMixer
{
    /// <summary>Frames of the mix in a second.</summary>
    public const int SampleRate = 44100;

    /// <summary>Samples in a frame of the mix: left, then right.</summary>
    public const int Channels = 2;

    private readonly Lock _lock = new();
    private readonly List<Voice> _voices = [];
    private readonly List<AudioGroup> _groups = [];
    private readonly Limiter _limiter = new();

    internal AudioMixer()
    {
    }

    /// <summary>The group of the sources that name none, so that no sound escapes the player's settings.</summary>
    public AudioGroup? DefaultGroup { get; set; }

    /// <summary>Adds a group at 0 dB, whose level is exposed as a named parameter.</summary>
    public void AddGroup(string name, string volumeParameter)
    {
        if (FindGroup(name) is null)
            _groups.Add(new AudioGroup(name, volumeParameter));
    }

    public AudioGroup? FindGroup(string name) => _groups.Find(group => group.Name == name);

    public float GetDecibels(string volumeParameter) => GroupExposing(volumeParameter).Decibels;

    public void SetDecibels(string volumeParameter, float decibels) =>
        GroupExposing(volumeParameter).Decibels = decibels;

    /// <summary>Fills a buffer with the next interleaved stereo samples, within -1 to 1, on any thread.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (_lock)
        {
            foreach (var voice in _voices)
                voice.AddTo(frames);
            _limiter.Apply(frames);
        }
    }

    /// <summary>Hands this frame's levels to the voices, and lets go of those that have ended.</summary>
    internal void Update()
    {
        var now = App.Clock.RealTime;
        lock (_lock)
        {
            for (var i = _voices.Count - 1; i >= 0; i--)
            {
                if (_voices[i].IsSpentAt(now))
                    _voices.RemoveAt(i);
                else
                    _voices[i].FollowSource();
            }
        }
    }

    internal void Start(AudioSource source, AudioClip clip, bool isOneShot)
    {
        // The file is read before the lock is taken, so that the device never waits for the disk.
        var voice = new Voice(source, clip.Waveform, source.Loop && !isOneShot, isOneShot, App.Clock.RealTime);
        lock (_lock)
            _voices.Add(voice);
    }

    internal void Stop(AudioSource source, bool includeOneShots)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source && (includeOneShots || !voice.IsOneShot))
                    voice.Stop(App.Clock.RealTime);
            }
        }
    }

    internal bool IsPlaying(AudioSource source)
    {
        lock (_lock)
        {
            foreach (var voice in _voices)
            {
                if (voice.Source == source && voice.IsPlayingAt(App.Clock.RealTime))
                    return true;
            }
        }

        return false;
    }

    private AudioGroup GroupExposing(string volumeParameter) =>
        _groups.Find(group => group.VolumeParameter == volumeParameter)
        ?? throw new ArgumentException($"The mixer exposes no '{volumeParameter}'.", nameof(volumeParameter));
}
