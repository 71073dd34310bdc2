/*
 * Turns the lines of a notation file into a Score, stopping at the first fault with an exception
 * that names the file and line. Each line loses its comment and goes to ReadLine, which takes
 * settings until the first voice and then reads every line that does not open another voice as
 * notes of the latest one. The methods share _score and _line, so a reader serves a single file.
 * Checks that need the whole score, such as whether the voices fit the loop, wait until the last
 * line is read.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Vantry.ContentBuilder;

/// <summary>Reads the notation that content/sounds/README.md describes.</summary>
internal sealed partial class ScoreReader(string file)
{
    private const double LongestSeconds = 300;
    /// <summary>
    /// Lengths such as 1/3 have no exact double, so their sums may miss a whole number by a hair.
    /// </summary>
    private const double BeatTolerance = 1e-6;

    private readonly Score _score = new();
    /// <summary>
    /// Counted from 1 while reading, then set back to each voice's own line, because Fault reports
    /// whatever stands here.
    /// </summary>
    private int _line;

    /// <exception cref="ContentException">At the first fault.</exception>
    public static Score Read(string file, IEnumerable<string> lines) => new ScoreReader(file).Read(lines);

    private static bool IsWhole(double number) => Math.Abs(number - Math.Round(number)) < BeatTolerance;

    [GeneratedRegex("^(?<letter>[A-G])(?<accidental>[#b]?)(?<octave>[0-8])$")]
    private static partial Regex PitchPattern();

    private Score Read(IEnumerable<string> lines)
    {
        foreach (var line in lines)
        {
            _line++;
            var words = line.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries);
            // A comment starts only where # begins a word, so the sharp in F#5 survives.
            ReadLine([.. words.TakeWhile(word => !word.StartsWith('#'))]);
        }

        if (_score.Voices.Count == 0)
            throw Fault("There is no voice.");

        foreach (var voice in _score.Voices)
        {
            _line = voice.Line;
            // Also keeps a zero length out of the division below and out of the one in
            // Synthesiser.Play.
            if (voice.Beats == 0)
                throw Fault("This voice has no notes.");
            if (voice.Beats * _score.SecondsPerBeat > LongestSeconds)
                throw Fault($"This voice lasts more than {LongestSeconds} seconds.");
            // The longest voice sets the loop. Against 16 beats, a voice of 4 fits four times, but
            // one of 6 gives 2.67 and is refused.
            if (_score.Loops && !IsWhole(_score.Beats / voice.Beats))
                throw Fault($"Its {voice.Beats:0.##} beats do not fill the loop's {_score.Beats:0.##} evenly.");
        }

        return _score;
    }

    private void ReadLine(string[] words)
    {
        // The order of the cases matters. Once a voice exists, the third case takes all lines but
        // blanks and new voices, so "tempo 90" after a voice is read as notes and fails as a
        // pitch.
        switch (words)
        {
            case []: break;
            case ["voice", var instrument, .. var settings]: ReadVoice(instrument, settings); break;
            case [..] when _score.Voices is [.., var voice]: Array.ForEach(words, word => ReadNote(voice, word)); break;
            case ["loop"]: _score.Loops = true; break;
            case ["tempo", var value]: _score.Tempo = Number(value, 20, 2000); break;
            case ["bar", var value]: _score.BeatsInBar = Number(value, 1, 16); break;
            case ["reverb", var value]: _score.Reverb = Number(value, 0, 1); break;
            case ["peak", var value]: _score.Peak = Number(value, -60, -1); break;
            default: throw Fault($"'{string.Join(' ', words)}' is neither a setting nor a voice.");
        }
    }

    private void ReadVoice(string instrumentName, string[] settings)
    {
        var instrument = Instruments.All.FirstOrDefault(known => known.Name == instrumentName) ?? throw Fault(
            $"'{instrumentName}' is none of {string.Join(", ", Instruments.All.Select(known => known.Name))}.");
        var voice = new ScoreVoice(instrument, _line);
        _score.Voices.Add(voice);
        // An odd word at the end makes a chunk of one, which matches no setting and reaches the
        // default.
        foreach (var setting in settings.Chunk(2))
        {
            switch (setting)
            {
                case ["volume", var value]: voice.Volume = Number(value, 0, 4); break;
                case ["pan", var value]: voice.Pan = Number(value, -1, 1); break;
                case ["step", var value]: voice.Step = Length(value); break;
                default: throw Fault($"'{string.Join(' ', setting)}' is no setting of a voice.");
            }
        }
    }

    private void ReadNote(ScoreVoice voice, string word)
    {
        if (word == "|")
        {
            // With 4 beats to a bar, a line after 8 beats gives 2 and passes; after 7 it gives
            // 1.75 and is reported as 3 beats into a bar.
            if (!IsWhole(voice.Beats / _score.BeatsInBar))
                throw Fault($"A bar line stands {voice.Beats % _score.BeatsInBar:0.##} beats into a bar.");
            return;
        }

        // "C4+E4:1/2" adds two notes with the same start and moves the voice on by half a beat
        // once; "-:2" adds none and moves it on by 2.
        var parts = word.Split(':', 2);
        var beats = parts is [_, var length] ? Length(length) : voice.Step;
        if (parts[0] != "-")
            voice.Notes.AddRange(parts[0].Split('+').Select(pitch => new Note(voice.Beats, beats, Frequency(pitch))));
        voice.Beats += beats;
    }

    private double Frequency(string pitch)
    {
        if (PitchPattern().Match(pitch) is not { Success: true, Groups: var groups })
            throw Fault($"'{pitch}' is not a note such as C4, F#5 or Bb3.");

        // The position in the string is the semitone above C, the blanks being the black keys. Bb3
        // gives 11 - 1 = 10, then 10 - 9 - 12 = -11 from A4, which is about 233.1 Hz.
        var semitone = "C D EF G A B".IndexOf(groups["letter"].Value, StringComparison.Ordinal)
            + groups["accidental"].Value switch { "#" => 1, "b" => -1, _ => 0 };
        var semitonesAboveA4 = semitone - 9 + (12 * (groups["octave"].Value[0] - '4'));
        return 440 * Math.Pow(2, semitonesAboveA4 / 12.0);
    }

    private double Length(string text) => text.Split('/') is [var beats, var parts]
        ? Number(beats, 1, 256) / Number(parts, 1, 64)
        : Number(text, 0.01, 256);

    /// <summary>
    /// TryParse accepts "NaN", but both comparisons are then false, so it is refused like a number
    /// out of range.
    /// </summary>
    private double Number(string text, double min, double max) =>
        double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
        && value >= min && value <= max
            ? value
            : throw Fault($"'{text}' is not a number from {min} to {max}.");

    private ContentException Fault(string reason) => new(file, _line, reason);
}
