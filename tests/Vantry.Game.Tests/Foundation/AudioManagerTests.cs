/*
 * Drives the AudioManager singleton on a headless host and judges it by what its audio sources and
 * the mixer report. The constructor instantiates the manager's template, which relies on the host
 * that the _game field has already set up. Time passes when a test steps the host, so fades are
 * checked at chosen moments. Music is read back through Sounding, effects and music levels through
 * Levels.
 */
namespace Vantry.Game.Tests;

public sealed class AudioManagerTests : IDisposable
{
    private readonly GameFixture _game = new();
    private readonly AudioClip _town = Clip("town");
    private readonly AudioClip _puzzle = Clip("puzzle");

    public AudioManagerTests() => AudioManager.Template.Instantiate();

    private static AudioManager Audio => AudioManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_first_music_starts_at_once_and_the_next_crosses_it_in_a_second()
    {
        Audio.ChangeBGM(_town);
        // A new clip object with the same name must count as the music already playing; otherwise
        // a second source would appear here.
        Audio.ChangeBGM(Clip("town"));
        Assert.Equal([("town", 1)], Sounding());

        Audio.ChangeBGM(_puzzle);
        _game.Host.StepSeconds(0.3);
        // Asking again in mid-fade must not restart it: 0.3 s gives 0.7 against 0.3, and 0.8 s
        // more passes the full second, so the town's source has stopped.
        Audio.ChangeBGM(_puzzle);
        Assert.Equal([("town", 0.7), ("puzzle", 0.3)], Sounding());

        _game.Host.StepSeconds(0.8);
        Assert.Equal([("puzzle", 1)], Sounding());
    }

    // T and U change to the town's and the puzzle's music, P pauses, R resumes, and a dot is 0.4 s.
    [Theory]
    [InlineData("TP", null)]
    [InlineData("TR", "town")]
    [InlineData("TP...R", "town")]
    [InlineData("TP.R", "town")]
    [InlineData("TP...P...R", "town")]
    [InlineData("TP...R.P.R", "town")]
    [InlineData("TU.P.R", "puzzle")]
    [InlineData("TU.T", "town")]
    public void The_music_asked_for_last_is_what_plays(string script, string? expected)
    {
        foreach (var step in script)
        {
            switch (step)
            {
                case 'T': Audio.ChangeBGM(_town); break;
                case 'U': Audio.ChangeBGM(_puzzle); break;
                case 'P': Audio.PauseBGM(); break;
                case 'R': Audio.ResumeBGM(); break;
                default: _game.Host.StepSeconds(0.4); break;
            }
        }

        // Outlasts a whole one-second fade, so a script that ends in the middle of one, such as
        // "TU.T", is judged after it settles.
        _game.Host.StepSeconds(1.1);

        Assert.Equal(expected is null ? [] : [(expected, 1)], Sounding());
    }

    [Theory]
    [InlineData(-3, "town")]
    [InlineData(2, "puzzle")]
    public void A_puzzle_s_music_number_is_clamped(int number, string expected)
    {
        Audio.PuzzleBgms = [_town, _puzzle];
        Audio.PlayPuzzleBGM(number);

        Assert.Equal([(expected, 1)], Sounding());
    }

    [Theory]
    [InlineData(-1, 0, -80, -80)]
    [InlineData(0.5, 50, -39.5, -42)]
    [InlineData(1.5, 100, 1, -4)]
    public void Volumes_are_saved_as_percentages_and_return_after_a_restart(
        float volume, int percent, float effectsDecibels, float musicDecibels)
    {
        Audio.SetSoundEffectVolume(volume);
        Audio.SetBackgroundMusicVolume(volume);
        // The volume is clamped to 0..1 and mapped linearly, to -80..1 dB for effects and -80..-4
        // dB for music: 0.5 gives -80 + 40.5 = -39.5 and -80 + 38 = -42.
        Assert.Equal((effectsDecibels, musicDecibels), Levels());

        UserData.Instance.Save();
        _game.Restart();
        _game.Launch();

        var settings = UserData.Instance.SettingData;
        Assert.Equal((percent, percent), (settings.SoundEffectVolume, settings.BackgroundMusicVolume));
        Assert.Equal((effectsDecibels, musicDecibels), Levels());
    }

    private static (float, float) Levels() => (App.Audio.GetDecibels("se_volume"), App.Audio.GetDecibels("bgm_volume"));

    /// <summary>
    /// Rounding to one decimal absorbs the small error of fading in whole frames.
    /// </summary>
    private static (string, double)[] Sounding() =>
    [
        .. Audio.Node.Components.OfType<AudioSource>()
            .Where(source => source.IsPlaying)
            .Select(source => (source.Clip!.Name, Math.Round(source.Volume, 1))),
    ];

    /// <summary>A WAV file of two frames: 16-bit mono at 44.1 kHz.</summary>
    private static AudioClip Clip(string name) => new(name, () => Convert.FromHexString(
        "524946462800000057415645" + "666d7420100000000100010044ac00008858010002001000" + "646174610400000000100010"));
}
