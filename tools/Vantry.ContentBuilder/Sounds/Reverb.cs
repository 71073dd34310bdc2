namespace Vantry.ContentBuilder;

/// <summary>A small, soft room: echoes that feed back side by side, then smeared into one another.</summary>
internal static class Reverb
{
    /// <summary>How long the room takes to fall silent.</summary>
    public const double TailSeconds = 2.5;

    // The echoes fall by 60 decibels in this time.
    private const double RingSeconds = 1.5;
    private const float Damping = 0.45f;
    private const float Diffusion = 0.6f;

    // The right side's walls stand a little further off, which makes the room sound wide.
    private const int RightOffset = 37;

    // In frames. Primes, so that the echoes seldom coincide.
    private static ReadOnlySpan<int> EchoDelays => [1103, 1259, 1399, 1549, 1693, 1861];

    private static ReadOnlySpan<int> SmearDelays => [479, 293, 113];

    public static void Apply(Vector2[] frames, float amount)
    {
        float[] dry = [.. frames.Select(frame => (frame.X + frame.Y) / 2)];
        var (left, right) = (Room(dry, 0), Room(dry, RightOffset));
        for (var i = 0; i < frames.Length; i++)
            frames[i] += new Vector2(left[i], right[i]) * amount;
    }

    private static float[] Room(float[] dry, int offset)
    {
        var wet = new float[dry.Length];
        foreach (var delay in EchoDelays)
            AddEcho(dry, wet, delay + offset);
        foreach (var delay in SmearDelays)
            Smear(wet, delay + offset);
        return wet;
    }

    private static void AddEcho(float[] dry, float[] wet, int delay)
    {
        var feedback = (float)Math.Pow(0.001, delay / (RingSeconds * WavFile.SampleRate));
        var line = new float[delay];
        var damped = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            ref var echo = ref line[i % delay];
            wet[i] += echo / EchoDelays.Length;
            damped = float.Lerp(echo, damped, Damping);
            echo = dry[i] + (damped * feedback);
        }
    }

    private static void Smear(float[] samples, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % delay];
            var entering = line[i % delay] = samples[i] + (delayed * Diffusion);
            samples[i] = delayed - (entering * Diffusion);
        }
    }
}
