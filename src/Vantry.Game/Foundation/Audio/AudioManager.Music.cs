namespace Vantry.Game;

public sealed partial class AudioManager
{
    private const float FadeSeconds = 1;

    /// <summary>The music that is playing or being faded to; null for silence.</summary>
    public AudioClip? BGM => (_bgmFadeRoutine is null ? _current : _other).Clip;

    /// <summary>Crossfades to other music. The first music of a run starts at once.</summary>
    public void ChangeBGM(AudioClip audio)
    {
        if (BGM?.Name == audio.Name)
            return;

        if (_hasPlayedMusic)
        {
            FadeTo(audio);
            return;
        }

        _hasPlayedMusic = true;
        _current.Clip = audio;
        _current.Play();
    }

    /// <summary>Plays a spot's music; a number beyond the list takes its nearest end.</summary>
    public void PlayPuzzleBGM(int puzzleBgmIndex)
    {
        if (PuzzleBgms.Count > 0)
            ChangeBGM(PuzzleBgms[Math.Clamp(puzzleBgmIndex, 0, PuzzleBgms.Count - 1)]);
    }

    /// <summary>Fades the music out and remembers it, for example while a jingle plays.</summary>
    public void PauseBGM()
    {
        // A second pause must not make the first one's music forgotten.
        _pausedBGM = BGM ?? _pausedBGM;
        FadeOutBGM();
    }

    /// <summary>Fades the paused music in again, from its beginning.</summary>
    public void ResumeBGM()
    {
        if (_pausedBGM is not null)
            ChangeBGM(_pausedBGM);
        _pausedBGM = null;
    }

    public void FadeOutBGM()
    {
        if (BGM is not null)
            FadeTo(null);
    }

    private void FadeTo(AudioClip? audio)
    {
        _bgmFadeRoutine?.Stop();
        _other.Clip = audio;
        _bgmFadeRoutine = StartRoutine(Crossfade());
    }

    private IEnumerator<Wait> Crossfade()
    {
        var start = _current.Volume;
        _other.Volume = 0;
        _other.Play();
        for (var elapsed = 0f; elapsed < FadeSeconds; elapsed += App.Clock.Delta)
        {
            var progress = elapsed / FadeSeconds;
            _other.Volume = progress;
            _current.Volume = start * (1 - progress);
            yield return Wait.NextFrame;
        }

        _other.Volume = 1;
        _current.Volume = 0;
        _current.Stop();
        (_current, _other) = (_other, _current);
        _bgmFadeRoutine = null;
    }
}
