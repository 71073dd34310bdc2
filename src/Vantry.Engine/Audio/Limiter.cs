namespace Vantry.Engine;

/// <summary>Turns a mix down just as far as keeps it from clipping, and lets it back up slowly.</summary>
internal sealed class Limiter
{
    private const float Ceiling = 0.98f;
    private const float RecoverySeconds = 1;
    private const float RecoveryPerFrame = 1 / (RecoverySeconds * AudioMixer.SampleRate);

    private float _gain = 1;

    public void Apply(Span<Vector2> frames)
    {
        foreach (ref var frame in frames)
        {
            var peak = Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));
            _gain = Math.Min(_gain + RecoveryPerFrame, peak > Ceiling ? Ceiling / peak : 1);
            frame *= _gain;
        }
    }
}
