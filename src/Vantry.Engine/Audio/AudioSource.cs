namespace Vantry.Engine;

/// <summary>Plays clips through the mixer. It falls silent when it is disabled, hidden or destroyed.</summary>
public sealed class AudioSource : Component
{
    /// <summary>What <see cref="Play"/> plays. Giving the source another clip stops the one that plays.</summary>
    [Authored]
    public AudioClip? Clip
    {
        get;
        set
        {
            if (IsRunning && value != field)
                App.Audio.Stop(this, includeOneShots: false);
            field = value;
        }
    }

    /// <summary>The group whose level applies on top of <see cref="Volume"/>; else the mixer's default.</summary>
    [Authored]
    public AudioGroup? Group { get; set; }

    /// <summary>Whether the next <see cref="Play"/> repeats the clip until it is stopped.</summary>
    [Authored]
    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    [Authored]
    public float Volume
    {
        get;
        set => field = value > 0 ? Math.Min(value, 1) : 0;
    } = 1;

    [Authored]
    public bool Mute { get; set; }

    [Authored]
    public bool PlayOnEnable { get; set; }

    /// <summary>Whether the clip or a one-shot is still sounding.</summary>
    public bool IsPlaying => App.Audio.IsPlaying(this);

    internal float Gain => Mute ? 0 : Volume * ((Group ?? App.Audio.DefaultGroup)?.Gain ?? 1);

    /// <summary>Plays the clip from its start.</summary>
    public void Play()
    {
        App.Audio.Stop(this, includeOneShots: false);
        Start(Clip, isOneShot: false);
    }

    /// <summary>Plays a clip once, over whatever this source is playing.</summary>
    public void PlayOneShot(AudioClip? clip) => Start(clip, isOneShot: true);

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop() => App.Audio.Stop(this, includeOneShots: true);

    protected override void OnEnable()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisable() => Stop();

    private void Start(AudioClip? clip, bool isOneShot)
    {
        if (clip is not null && IsActiveAndEnabled)
            App.Audio.Start(this, clip, isOneShot);
    }
}
