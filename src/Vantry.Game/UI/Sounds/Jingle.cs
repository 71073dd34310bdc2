namespace Vantry.Game;

/// <summary>Plays a tune in place of the music, which comes back when the tune or its node is gone.</summary>
public sealed class Jingle : Component
{
    // A window is destroyed after the next one has opened, and must not bring the music back over that one's tune.
    private static readonly PerRun<Jingle?> s_latest = new();

    private AudioSource _source = null!;

    [Authored]
    public AudioClip Clip { get; set; } = null!;

    public void Play()
    {
        s_latest.Value = this;
        AudioManager.Instance.PauseBGM();
        _source.Play();
        Tween.DelayedCall(Clip.Length, ResumeMusic).WithTarget(this);
    }

    protected override void OnCreate() => _source = Node.Add(new AudioSource { Clip = Clip });

    protected override void OnDestroy() => ResumeMusic();

    private void ResumeMusic()
    {
        if (s_latest.Value != this)
            return;

        s_latest.Value = null;
        AudioManager.Instance.ResumeBGM();
    }
}
