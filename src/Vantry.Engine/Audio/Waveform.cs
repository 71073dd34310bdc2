/*
 * Parses a WAV file held in memory and serves its samples as stereo frames. Read checks the
 * header, finds the format and data chunks, and hands a slice of the file's own bytes to the
 * constructor, so no sample is decoded up front. The indexer converts a frame whenever a playing
 * voice asks for it.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace Vantry.Engine;

/// <summary>The samples of a 16-bit mono or stereo WAV file.</summary>
internal sealed class Waveform
{
    private const int ChunkHeaderSize = 8;
    private const int FormatSize = 16;
    private const int UncompressedFormat = 1;

    private readonly ReadOnlyMemory<byte> _data;
    private readonly int _channels;

    private Waveform(ReadOnlyMemory<byte> data, int channels, int sampleRate)
    {
        _data = data;
        _channels = channels;
        SampleRate = sampleRate;
        // The division drops a trailing partial frame: 10 bytes of stereo make 2 frames.
        FrameCount = data.Length / (sizeof(short) * channels);
    }

    /// <summary>
    /// One channel and a positive rate keep both divisions valid, giving 0 frames and 0 seconds.
    /// </summary>
    public static Waveform Empty { get; } = new(default, channels: 1, AudioMixer.SampleRate);

    public int SampleRate { get; }

    public int FrameCount { get; }

    public float Seconds => (float)FrameCount / SampleRate;

    /// <summary>The left and right sample of a frame, from -1 to 1.</summary>
    public Vector2 this[int frame]
    {
        get
        {
            var samples = MemoryMarshal.Cast<byte, short>(_data.Span).Slice(frame * _channels, _channels);
            // In mono the first and last sample are the same one, so both sides get it. Dividing
            // by 32768 maps -32768 to exactly -1 and 32767 to just under 1.
            return new Vector2(samples[0], samples[^1]) / -short.MinValue;
        }
    }

    /// <exception cref="InvalidDataException">The bytes are not a WAV file of a kind that can be played.</exception>
    public static Waveform Read(ReadOnlyMemory<byte> file)
    {
        if (file.Length < 12 || !file.Span.StartsWith("RIFF"u8) || !file.Span[8..].StartsWith("WAVE"u8))
            throw new InvalidDataException("It is not a WAV file.");

        var chunks = file[12..];
        var format = FindChunk(chunks, "fmt "u8).Span;
        if (format.Length < FormatSize)
            throw new InvalidDataException("Its format is cut short.");

        var encoding = BinaryPrimitives.ReadUInt16LittleEndian(format);
        var channels = BinaryPrimitives.ReadUInt16LittleEndian(format[2..]);
        var sampleRate = BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        var bitsPerSample = BinaryPrimitives.ReadUInt16LittleEndian(format[14..]);
        if (encoding != UncompressedFormat || bitsPerSample != 16 || channels is not (1 or 2) || sampleRate <= 0)
            throw new InvalidDataException("It is not 16-bit mono or stereo sound.");

        // This search starts again from the first chunk, so the two may come in either order.
        return new Waveform(FindChunk(chunks, "data"u8), channels, sampleRate);
    }

    private static ReadOnlyMemory<byte> FindChunk(ReadOnlyMemory<byte> chunks, ReadOnlySpan<byte> id)
    {
        while (chunks.Length >= ChunkHeaderSize)
        {
            var size = BinaryPrimitives.ReadInt32LittleEndian(chunks.Span[4..]);
            // A size above int.MaxValue reads as negative. Subtracting the header on the right
            // keeps a huge size from overflowing a sum.
            if (size < 0 || size > chunks.Length - ChunkHeaderSize)
                break;
            if (chunks.Span.StartsWith(id))
                return chunks.Slice(ChunkHeaderSize, size);

            // Chunks start on even bytes.
            chunks = chunks[Math.Min(ChunkHeaderSize + size + (size & 1), chunks.Length)..];
        }

        throw new InvalidDataException("It is cut short.");
    }
}
