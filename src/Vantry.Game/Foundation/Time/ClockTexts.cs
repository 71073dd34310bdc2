using System.Globalization;

namespace Vantry.Game;

/// <summary>
/// The texts of a countdown as minutes and seconds, made for every second up to the highest asked for, so that one
/// that counts down makes no new string as it ticks.
/// </summary>
public sealed class ClockTexts
{
    private string[] _texts = [];

    /// <summary>The text of a number of seconds, as 02:05; a negative one shows as 00:00.</summary>
    public string Of(int seconds)
    {
        seconds = Math.Max(seconds, 0);
        if (seconds >= _texts.Length)
        {
            var known = _texts.Length;
            Array.Resize(ref _texts, seconds + 1);
            for (var i = known; i <= seconds; i++)
                _texts[i] = string.Create(CultureInfo.InvariantCulture, $"{i / 60:D2}:{i % 60:D2}");
        }

        return _texts[seconds];
    }
}
