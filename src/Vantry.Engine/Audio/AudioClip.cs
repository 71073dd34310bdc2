using Microsoft.Extensions.Logging;

namespace Vantry.Engine;

/// <summary>Music or a sound effect. One that cannot be read is reported once and plays as silence.</summary>
/// <param name="readWav">
/// Reads a 16-bit WAV file; called when the samples are first needed, and for a long one again when it is played after
/// nothing has played it for a while.
/// </param>
public sealed class AudioClip(string name, Func<byte[]> readWav)
{
    // Music runs to megabytes, and only the tracks that are playing need their samples at hand.
    private const float LongestHeldSeconds = 10;

    private Waveform? _held;
    private WeakReference<Waveform>? _played;

    public string Name => name;

    /// <summary>The duration in seconds.</summary>
    public float Length => Waveform.Seconds;

    internal Waveform Waveform
    {
        get
        {
            if (_held is { } held)
                return held;
            if (_played is not null && _played.TryGetTarget(out var played))
                return played;

            var loaded = Load();
            if (loaded.Seconds <= LongestHeldSeconds)
                _held = loaded;
            else
                _played = new WeakReference<Waveform>(loaded);
            return loaded;
        }
    }

    private Waveform Load()
    {
        try
        {
            return Waveform.Read(readWav());
        }
        catch (Exception error) when (error is IOException or InvalidDataException or UnauthorizedAccessException)
        {
            App.Log.LogWarning("The sound '{Name}' cannot be played. {Reason}", name, error.Message);
            return Waveform.Empty;
        }
    }
}
