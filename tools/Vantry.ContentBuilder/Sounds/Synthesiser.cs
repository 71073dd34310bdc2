/*
 * Mixes the voices of a score into one stereo buffer, adds the room and scales the result to the
 * score's peak. The buffer outlasts the score by the longest release and the reverb's tail, so
 * that notes can ring out. A loop then folds that excess over its beginning, while an effect is
 * cut where it has died away. The gain is worked out last, since the reverb and the folding both
 * change the peak.
 */
namespace Vantry.ContentBuilder;

/// <summary>Plays a score into stereo frames.</summary>
internal static class Synthesiser
{
    // An effect ends once it has fallen this far below its peak, about 54 decibels.
    private const float Inaudible = 0.002f;
    private const double FadeSeconds = 0.02;

    public static Vector2[] Render(Score score)
    {
        var seconds = score.Beats * score.SecondsPerBeat;
        var tail = score.Voices.Max(voice => voice.Instrument.Release) + Reverb.TailSeconds;
        var frames = new Vector2[FramesIn(seconds + tail)];
        foreach (var voice in score.Voices)
            Play(score, voice, frames);
        Reverb.Apply(frames, (float)score.Reverb);

        frames = score.Loops ? Wrap(frames, FramesIn(seconds)) : Trim(frames, FramesIn(seconds));
        var peak = frames.Max(Level);
        // A Peak of -6 gives 10^(-6/20), about 0.501 of full scale. Silence gets a gain of 0
        // instead of a division by zero.
        var gain = peak > 0 ? (float)Math.Pow(10, score.Peak / 20) / peak : 0;
        return Array.ConvertAll(frames, frame => frame * gain);
    }

    private static void Play(Score score, ScoreVoice voice, Vector2[] frames)
    {
        // ScoreReader has made sure that this is whole but for a tiny error, which rounding
        // removes.
        var rounds = score.Loops ? Math.Round(score.Beats / voice.Beats) : 1;
        for (var round = 0; round < rounds; round++)
        {
            foreach (var note in voice.Notes)
            {
                var start = FramesIn(((round * voice.Beats) + note.Start) * score.SecondsPerBeat);
                var seconds = note.Beats * score.SecondsPerBeat;
                voice.Instrument.Play(frames.AsSpan(start), note.Frequency, seconds, voice.Volume, voice.Pan);
            }
        }
    }

    /// <summary>Lays what rings on past the end over the beginning, where it is heard when the piece repeats.</summary>
    private static Vector2[] Wrap(Vector2[] frames, int length)
    {
        var loop = new Vector2[length];
        // The remainder lets a tail longer than the piece go round more than once.
        for (var i = 0; i < frames.Length; i++)
            loop[i % length] += frames[i];
        return loop;
    }

    private static Vector2[] Trim(Vector2[] frames, int shortest)
    {
        var floor = frames.Max(Level) * Inaudible;
        // Never shorter than the score, so closing rests are kept. In silence the search gives -1,
        // and the score's length decides.
        var trimmed = frames[..Math.Max(Array.FindLastIndex(frames, frame => Level(frame) > floor) + 1, shortest)];
        var fade = Math.Min(FramesIn(FadeSeconds), trimmed.Length);
        for (var i = 0; i < fade; i++)
            trimmed[^(i + 1)] *= (float)i / fade;
        return trimmed;
    }

    private static float Level(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    private static int FramesIn(double seconds) => (int)Math.Round(seconds * WavFile.SampleRate);
}
