using Microsoft.Extensions.Logging;

namespace Vantry.Engine;

/// <summary>Music or a sound effect. One that cannot be read is reported once and plays as silence.</summary>
/// <param name="readWav">Reads a 16-bit WAV file; called when the samples are first needed.</param>
public sealed class AudioClip(string name, Func<byte[]> readWav)
{
    public string Name => name;

    /// <summary>The duration in seconds.</summary>
    public float Length => Waveform.Seconds;

    internal Waveform Waveform => field ??= Load();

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
