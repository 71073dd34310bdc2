using System.Globalization;

namespace Vantry.Game;

/// <summary>
/// The texts of a countdown, made for every second up to the highest asked for, so that one that counts down makes
/// no new string as it ticks. Meant for countdowns of minutes, whose every second is worth keeping.
/// </summary>
/// <param name="format">Writes a number of seconds, 0 or more; by default as minutes and seconds, 02:05.</param>
public sealed class ClockTexts(Func<int, string>? format = null)
{
    private readonly Func<int, string> _format = format ?? (seconds =>
        string.Create(CultureInfo.InvariantCulture, $"{seconds / 60:D2}:{seconds % 60:D2}"));

    private string[] _texts = [];

    /// <summary>The text of a number of seconds; a negative one shows as none.</summary>
    public string Of(int seconds)
    {
        seconds = Math.Max(seconds, 0);
        if (seconds >= _texts.Length)
        {
            var known = _texts.Length;
            Array.Resize(ref _texts, seconds + 1);
            for (var i = known; i <= seconds; i++)
                _texts[i] = _format(i);
        }

        return _texts[seconds];
    }
}
