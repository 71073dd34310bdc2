namespace Vantry.ContentBuilder;

/// <summary>A tone made of sine waves that each die away at their own rate.</summary>
/// <param name="Attack">The seconds in which a note swells to its full level.</param>
/// <param name="Release">The seconds in which a note is damped to silence once its length is over.</param>
internal sealed record Instrument(string Name, double Attack, double Release, params IReadOnlyList<Overtone> Overtones)
{
    // Higher overtones would only sound shrill, and the highest would fold back as false notes.
    private const double HighestFrequency = 12_000;

    /// <summary>Adds a note to the start of some frames, which must have room for its release.</summary>
    public void Play(Span<Vector2> frames, double frequency, double seconds, double volume, double pan)
    {
        var envelope = Envelope(seconds);
        foreach (var overtone in Overtones.Where(overtone => overtone.Ratio * frequency < HighestFrequency))
        {
            var (right, left) = Math.SinCos((Math.Clamp(pan + overtone.Pan, -1, 1) + 1) * Math.PI / 4);
            var gain = new Vector2((float)left, (float)right) * (float)(volume * overtone.Level);

            // High notes die sooner, as they do on anything that is struck.
            var decayFrames = overtone.Decay * Math.Sqrt(440 / frequency) * WavFile.SampleRate;

            // A point that spirals inwards traces a fading sine wave, at one multiplication a frame.
            var turn = Complex.FromPolarCoordinates(
                Math.Exp(-1 / decayFrames), Math.Tau * frequency * overtone.Ratio / WavFile.SampleRate);
            var point = Complex.One;
            var audible = (int)Math.Min(envelope.Length, 12 * decayFrames);
            for (var i = 0; i < audible; i++, point *= turn)
                frames[i] += gain * (envelope[i] * (float)point.Imaginary);
        }
    }

    private float[] Envelope(double seconds)
    {
        var levels = new float[(int)((seconds + Release) * WavFile.SampleRate)];
        for (var i = 0; i < levels.Length; i++)
        {
            var time = (double)i / WavFile.SampleRate;
            var swell = time < Attack ? (1 - double.CosPi(time / Attack)) / 2 : 1;
            var left = 1 - (Math.Max(time - seconds, 0) / Release);
            levels[i] = (float)(swell * left * left);
        }

        return levels;
    }
}
