namespace Vantry.Engine;

/// <summary>One sound as the mixer plays it. Every member is used under the mixer's lock.</summary>
internal sealed class Voice(AudioSource source, Waveform waveform, bool loops, bool isOneShot, double startedAt)
{
    // A jump in level is heard as a click, so a full swing takes this long.
    private const float GlideSeconds = 0.02f;
    private const float GlidePerFrame = 1 / (GlideSeconds * AudioMixer.SampleRate);

    // The device runs a little behind the clock and must be let to finish.
    private const double DeviceLagSeconds = 0.5;

    private double _endsAt = loops ? double.PositiveInfinity : startedAt + waveform.Seconds;
    private double _position;
    private float _targetGain = source.Gain;
    private float _gain;
    private bool _stopped;

    public AudioSource Source => source;

    public bool IsOneShot => isOneShot;

    public bool IsPlayingAt(double now) => now < _endsAt;

    public bool IsSpentAt(double now) => now > _endsAt + DeviceLagSeconds;

    public void FollowSource() => _targetGain = _stopped ? 0 : source.Gain;

    public void Stop(double now)
    {
        _stopped = true;
        _targetGain = 0;
        _endsAt = Math.Min(_endsAt, now);
    }

    /// <summary>Adds the next stretch of this sound to a mix.</summary>
    public void AddTo(Span<Vector2> frames)
    {
        // An effect keeps its attack. A loop fades in, because its first sample carries on from its last.
        if (_position == 0 && !loops)
            _gain = _targetGain;

        var count = waveform.FrameCount;
        var step = (double)waveform.SampleRate / AudioMixer.SampleRate;
        foreach (ref var frame in frames)
        {
            if (loops && _position >= count && count > 0)
                _position %= count;
            if (_position >= count)
                return;

            var index = (int)_position;
            var next = index + 1 < count ? waveform[index + 1] : loops ? waveform[0] : Vector2.Zero;
            _gain += Math.Clamp(_targetGain - _gain, -GlidePerFrame, GlidePerFrame);
            frame += Vector2.Lerp(waveform[index], next, (float)(_position - index)) * _gain;
            _position += step;
        }
    }
}
