/*
 * Holds the tones that a voice in a score can be played with, each a set of sine waves under one
 * attack and release. ScoreReader finds an entry by its name, and Synthesiser takes the longest
 * Release among a score's voices as room for the last notes to ring out.
 */
namespace Vantry.ContentBuilder;

/// <summary>The instruments that a voice can name.</summary>
internal static class Instruments
{
    /// <summary>
    /// Overtones read ratio, level, decay, pan: the bell's 2.76 puts a sine at 1214.4 Hz when the
    /// note is A4, 440 Hz.
    /// </summary>
    public static IReadOnlyList<Instrument> All { get; } =
    [
        new("bell", Attack: 0.002, Release: 1.6,
            new(1, 0.6, 1.3, -0.3), new(1.002, 0.3, 1.1, 0.4), new(2, 0.25, 0.7), new(2.76, 0.14, 0.3),
            new(5.4, 0.06, 0.12), new(8.93, 0.02, 0.05)),
        new("musicbox", Attack: 0.002, Release: 1.2,
            new(1, 1, 0.9), new(2.001, 0.2, 0.45, 0.2), new(3, 0.07, 0.25, -0.2), new(6.27, 0.06, 0.05)),
        new("marimba", Attack: 0.002, Release: 0.5,
            new(1, 1, 0.28), new(3.99, 0.28, 0.06), new(9.9, 0.05, 0.015)),
        new("woodblock", Attack: 0.0006, Release: 0.15,
            new(1, 1, 0.035), new(1.47, 0.35, 0.018), new(2.61, 0.25, 0.009), new(4.13, 0.12, 0.004)),
        new("pluck", Attack: 0.004, Release: 0.6,
            new(1, 0.8, 0.7), new(2, 0.42, 0.38), new(3, 0.22, 0.24), new(4, 0.1, 0.15), new(5, 0.05, 0.1),
            new(6, 0.03, 0.06)),
        new("pad", Attack: 0.45, Release: 0.9,
            new(1, 0.4, 12), new(0.997, 0.2, 12, -0.8), new(1.003, 0.2, 12, 0.8), new(2.004, 0.12, 8, -0.5),
            new(1.996, 0.12, 8, 0.5), new(3, 0.06, 6), new(4.003, 0.02, 4)),
        new("bass", Attack: 0.008, Release: 0.18,
            new(1, 0.9, 0.6), new(2, 0.42, 0.35), new(3, 0.16, 0.18), new(4, 0.06, 0.1)),
    ];
}
