/*
 * Lowers the volume in a straight line, frame by frame, from its present level.
 */
namespace Vantry.Game;

/// <summary>Fades out the audio source on its node.</summary>
public sealed class FadeAudio : Component
{
    public void FadeOut(float duration) => StartRoutine(Fade(Get<AudioSource>(), duration));

    private static IEnumerator<Wait> Fade(AudioSource source, float duration)
    {
        var startVolume = source.Volume;
        for (var elapsed = 0f; elapsed < duration; elapsed += App.Clock.Delta)
        {
            source.Volume = startVolume * (1 - (elapsed / duration));
            yield return Wait.NextFrame;
        }

        // The loop ends just short of silence, and is skipped for a duration of 0, so zero is set
        // here.
        source.Volume = 0;
    }
}
