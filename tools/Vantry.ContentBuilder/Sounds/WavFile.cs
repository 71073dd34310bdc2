/*
 * Packs frames into a WAV file in memory: a header of 44 bytes, then the left and right sample of
 * each frame in turn. The format fixes the order and width of the header's fields, so the type of
 * each value written matters, and BinaryWriter supplies the little-endian bytes it asks for.
 */
namespace Vantry.ContentBuilder;

/// <summary>Writes 16-bit stereo WAV files.</summary>
internal static class WavFile
{
    /// <summary>The mixer's own rate, so that it plays the samples as they are.</summary>
    public const int SampleRate = AudioMixer.SampleRate;

    private const short Channels = 2;
    private const short BytesPerFrame = Channels * sizeof(short);
    private const short Uncompressed = 1;
    private const int FormatSize = 16;
    /// <summary>
    /// The 44 bytes of the header less the 8 of "RIFF" and the length itself: 1000 frames make 4000
    /// bytes of data and a length of 4036.
    /// </summary>
    private const int HeaderSizeAfterLength = 36;

    /// <param name="frames">Within -1 to 1.</param>
    public static byte[] Encode(Vector2[] frames)
    {
        var dataSize = frames.Length * BytesPerFrame;
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write("RIFF"u8);
        writer.Write(HeaderSizeAfterLength + dataSize);
        writer.Write("WAVEfmt "u8);
        writer.Write(FormatSize);
        writer.Write(Uncompressed);
        writer.Write(Channels);
        writer.Write(SampleRate);
        writer.Write(SampleRate * BytesPerFrame);
        writer.Write(BytesPerFrame);
        writer.Write((short)(8 * sizeof(short)));
        writer.Write("data"u8);
        writer.Write(dataSize);
        foreach (var frame in frames)
        {
            // A level of 1 becomes 32767 and -1 becomes -32767; anything much beyond would not fit
            // a short.
            writer.Write((short)MathF.Round(frame.X * short.MaxValue));
            writer.Write((short)MathF.Round(frame.Y * short.MaxValue));
        }

        return file.ToArray();
    }
}
