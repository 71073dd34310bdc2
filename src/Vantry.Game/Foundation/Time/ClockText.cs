using System.Globalization;

namespace Vantry.Game;

/// <summary>
/// Writes a countdown as a clock shows it into a buffer of the caller's, so that one that ticks makes no string; it
/// goes to a label by <see cref="Label.SetText"/>. A negative number of seconds shows as none.
/// </summary>
public static class ClockText
{
    /// <summary>Room for any number of seconds in any of the forms.</summary>
    public const int MostLength = 16;

    /// <summary>Minutes and seconds: 02:05, or 2:05 when the minutes are not padded.</summary>
    public static ReadOnlySpan<char> Minutes(Span<char> buffer, int seconds, bool padMinutes = true)
    {
        seconds = Math.Max(seconds, 0);
        var length = Write(buffer, 0, seconds / 60, padMinutes ? "D2" : "D");
        buffer[length++] = ':';
        return buffer[..Write(buffer, length, seconds % 60, "D2")];
    }

    /// <summary>Hours, minutes and seconds: 01:02:05.</summary>
    public static ReadOnlySpan<char> Hours(Span<char> buffer, int seconds)
    {
        seconds = Math.Max(seconds, 0);
        var length = Write(buffer, 0, seconds / 3600, "D2");
        buffer[length++] = ':';
        length = Write(buffer, length, seconds / 60 % 60, "D2");
        buffer[length++] = ':';
        return buffer[..Write(buffer, length, seconds % 60, "D2")];
    }

    /// <returns>The length written so far.</returns>
    private static int Write(Span<char> buffer, int at, int value, string format) =>
        value.TryFormat(buffer[at..], out var written, format, CultureInfo.InvariantCulture)
            ? at + written
            : throw new ArgumentException($"A clock needs {MostLength} characters of room.", nameof(buffer));
}
