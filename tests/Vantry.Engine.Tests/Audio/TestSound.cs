using System.Runtime.InteropServices;

namespace Vantry.Engine.Tests;

internal static class TestSound
{
    /// <summary>A second of one unchanging sample, so that a mix of it shows the gain.</summary>
    public static AudioClip Steady(float level) => new("steady", () => Wav(
        sampleRate: 100, channels: 1, [.. Enumerable.Repeat((short)(level * 32768), 100)]));

    public static byte[] Wav(int sampleRate, int channels, params short[] samples) =>
    [
        .. "RIFF\0\0\0\0WAVEfmt "u8,
        .. MemoryMarshal.AsBytes<int>([16, 1 | (channels << 16), sampleRate, 0, 16 << 16]),
        .. "data"u8,
        .. BitConverter.GetBytes(samples.Length * sizeof(short)),
        .. MemoryMarshal.AsBytes<short>(samples),
    ];
}
