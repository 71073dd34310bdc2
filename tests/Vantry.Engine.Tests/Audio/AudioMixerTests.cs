/*
 * Plays short generated sounds through a headless host and checks the samples that the mixer
 * returns. xUnit builds a new instance for each test, so the host and its one source, holding a
 * second of steady 0.5, start afresh. Tests set up the source, let time pass by stepping the host,
 * and pull samples through Mix. Both count: stepping moves playback on even when nothing is mixed,
 * and mixing moves gain ramps on, so most checks of level read the last sample of a long buffer.
 */
namespace Vantry.Engine.Tests;

public sealed class AudioMixerTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly AudioSource _source;

    public AudioMixerTests() =>
        _source = _host.Spawn(new Node()).Add(new AudioSource { Clip = TestSound.Steady(0.5f) });

    public static TheoryData<byte[]> BadFiles =>
    [
        [],
        TestSound.Wav(44100, 1, 1, 2, 3)[..^2],
        TestSound.Wav(44100, channels: 3, 1, 2, 3),
        TestSound.Wav(sampleRate: 0, 1, 1),
    ];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void AStereoLoopFadesInIsResampledAndJoinsAcrossBuffers()
    {
        // Two stereo frames, (0, 0.5) and (0.5, -0.5), at half the mixer's rate: each becomes two
        // frames of output, so one round of the loop takes four.
        _source.Clip = new("loop", () => TestSound.Wav(AudioMixer.SampleRate / 2, 2, 0, 16384, 16384, -16384));
        _source.Loop = true;
        _source.Play();
        // The clip's first right sample is 0.5, so a value near 0 there shows the fade-in. 4000
        // frames are 1000 whole rounds, which puts the next buffer at the loop's start.
        Assert.Equal([0, 0], Mix(4000)[..2], (a, b) => Math.Abs(a - b) < 0.001f);
        float[] mixed = [.. Mix(3), .. Mix(2)];
        // Every second frame is halfway between its neighbours. The fourth, (0.25, 0), lies
        // between the last frame and the first, so it proves the join, and the buffers split just
        // before it.
        Assert.Equal([0, 0.5f, 0.25f, 0, 0.5f, -0.5f, 0.25f, 0, 0, 0.5f], mixed);
    }

    /// <summary>
    /// Expected is 0.5 × volume × 10^(decibels / 20): 0.5 × 0.5 × 0.1 = 0.025 in the second case.
    /// At -80 the formula would leave 0.00005, more than the tolerance, so that level must count as
    /// full silence.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, 0.5f)]
    [InlineData(0.5f, -20, false, 0.025f)]
    [InlineData(1, -80, false, 0)]
    [InlineData(1, 0, true, 0)]
    public void ASourceObeysItsOwnGroupOrElseTheDefault(float volume, float decibels, bool mute, float expected)
    {
        App.Audio.AddGroup("BGM", "bgm_volume");
        App.Audio.AddGroup("SE", "se_volume");
        App.Audio.DefaultGroup = App.Audio.FindGroup("SE");
        App.Audio.SetDecibels("se_volume", AudioGroup.SilentDecibels);
        // This source has no group and falls to the silenced default. If it were heard, it would
        // add 0.5 to every case.
        _host.Spawn(new Node()).Add<AudioSource>().PlayOneShot(_source.Clip);
        _source.Group = App.Audio.FindGroup("BGM");
        _source.Play();
        (_source.Volume, _source.Mute) = (volume, mute);
        App.Audio.SetDecibels("bgm_volume", decibels);
        _host.Step();
        Assert.Equal(expected, Mix(2000)[^1], 1e-6f);
    }

    [Fact]
    public void HidingASourceFadesItOutWithoutAClick()
    {
        _source.Play();
        var before = Mix(10);
        _source.Node.SetActive(false);
        float[] mixed = [.. before, .. Mix(2000)];

        Assert.False(_source.IsPlaying);
        Assert.Equal((0.5f, 0), (mixed[0], mixed[^1]));
        // Falling from 0.5 in steps of at most 0.001 takes 500 steps or more, so a sudden stop
        // fails here. Neighbours in the buffer are left and right of one frame or belong to
        // adjoining frames.
        Assert.InRange(mixed.Zip(mixed.Skip(1), (a, b) => Math.Abs(a - b)).Max(), 0, 0.001f);
    }

    [Fact]
    public void OneShotsOverlapButNeverClip()
    {
        _source.PlayOneShot(TestSound.Steady(0.25f));
        _source.Play();
        _source.Play();
        // 0.25 + 0.5: the second Play starts the clip over instead of adding another 0.5, and
        // leaves the one-shot sounding.
        Assert.Equal(0.75f, Mix(2000)[^1]);

        for (var i = 0; i < 10; i++)
            _source.PlayOneShot(_source.Clip);
        // The plain sum would be 0.75 + 10 × 0.5 = 5.75, so the mixer has to hold the level just
        // under 1.
        Assert.All(Mix(100), sample => Assert.InRange(sample, 0.9f, 1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WithoutADeviceOnlyALoopOutlastsItsLength(bool loop)
    {
        _source.Loop = loop;
        _source.Play();
        _host.StepSeconds(0.9);
        // The clip lasts one second, so the checks fall at 0.9 and 1.1 seconds, on either side of
        // its end. Nothing is mixed until the last line, so the steps alone must end it.
        Assert.True(_source.IsPlaying);
        _host.StepSeconds(0.2);
        Assert.Equal(loop, _source.IsPlaying);
        _host.StepSeconds(1);
        Assert.Equal(loop ? 0.5f : 0, Mix(2000)[^1]);
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void ABadFileIsReportedOnceAndPlaysAsSilence(byte[] file)
    {
        (_source.Clip, _source.Loop) = (new("bad", () => file), true);
        _source.Play();
        _source.Play();
        Assert.Equal([0, 0], Mix(1));
        Assert.Single(_host.Log.Lines, line => line.Contains("'bad'"));
    }

    [Fact]
    public void MusicIsReadAgainOnceNothingPlaysItButAnEffectIsReadOnce()
    {
        var reads = (Music: 0, Effect: 0);
        var music = new AudioClip("music", () => Read(ref reads.Music, seconds: 11));
        var effect = new AudioClip("effect", () => Read(ref reads.Effect, seconds: 1));
        foreach (var clip in (AudioClip[])[music, music, effect, effect])
        {
            _source.Clip = clip;
            _source.Play();
            _host.StepSeconds(0.5);
            // While it plays, its samples are at hand.
            Assert.True(clip.Length > 0);
            _source.Stop();
            _host.StepSeconds(1);
            // Samples that nothing refers to any more are collected here, so the 11-second clip
            // must be read anew for its second turn, while the one-second clip must still be held.
            GC.Collect();
        }

        Assert.Equal((2, 1), reads);

        static byte[] Read(ref int count, int seconds)
        {
            count++;
            return TestSound.Wav(sampleRate: 100, channels: 1, new short[seconds * 100]);
        }
    }

    private static float[] Mix(int frames)
    {
        var samples = new float[frames * AudioMixer.Channels];
        App.Audio.Mix(samples);
        return samples;
    }
}
