/*
 * Compiles short scores with SoundStep and measures the resulting WAV samples, or checks the fault
 * for a bad score. Build writes the notes to a temporary folder and runs the step; LeftChannelOf
 * insists on a build without faults and returns every other sample of the stereo file.
 */
using System.Runtime.InteropServices;

namespace Vantry.ContentBuilder.Tests;

public sealed class SoundStepTests : IDisposable
{
    private const int WavHeaderSize = 44;

    private readonly TemporaryFolder _content = new();

    private string BuiltIn => Path.Combine(_content.Path, ContentFolder.BuiltIn);

    public void Dispose() => _content.Dispose();

    [Theory]
    [InlineData("A4", 440)]
    [InlineData("Bb2", 117)]
    [InlineData("C#6", 1109)]
    public void ANoteSoundsAtItsPitch(string note, int hertz)
    {
        // At tempo 30 a beat lasts two seconds, so the note fills the whole second that is
        // measured.
        var second = LeftChannelOf($"tempo 30 # slow\nreverb 0\nvoice musicbox\n{note}")[..AudioMixer.SampleRate];
        // A wave rises through zero once a cycle, so the rises in one second are its frequency in
        // hertz.
        var rises = second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, >= 0));
        Assert.InRange(rises, hertz - 2, hertz + 2);
    }

    [Fact]
    public void ALoudEffectPeaksAtItsLevelEndsInSilenceAndIsReadByTheEngine()
    {
        var samples = LeftChannelOf("peak -6\nvoice bell volume 4 pan -1\nC4+E4+G4+C5:1/3\nvoice bass volume 4\nC2");
        // A peak of -6 dB is 10^(-6/20), or 0.501 of full scale.
        Assert.Equal(0.501, samples.Max(sample => Math.Abs(sample)) / 32767.0, 0.001);
        Assert.Equal(0, samples[^1]);

        using var host = new HeadlessHost(new HostOptions { ResourceDirectory = BuiltIn });
        Assert.Equal((float)samples.Length / AudioMixer.SampleRate, App.Resources.Sound("test").Length);
    }

    [Fact]
    public void ALoopSoundsAtItsJoinJustAsItDoesInItsMiddle()
    {
        // The pad repeats after two beats and the bell's two beats fit the loop twice, so both
        // halves should sound alike. A tail cut off at the end, or missing at the start, would
        // make them differ.
        var samples = LeftChannelOf("loop\nvoice pad\nC3 G3 C3 G3 |\nvoice bell\nE5 -");
        var half = AudioMixer.SampleRate;
        Assert.Equal(2 * half, samples.Length);
        Assert.InRange(samples[..half].Zip(samples[half..], (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }

    [Theory]
    [InlineData("tempo fast", 1, "'fast'")]
    [InlineData("peak 3", 1, "'3'")]
    [InlineData("C4 D4", 1, "neither")]
    [InlineData("tempo 90", 1, "no voice")]
    [InlineData("\nvoice kazoo", 2, "'kazoo'")]
    [InlineData("voice bell pan", 1, "'pan'")]
    [InlineData("voice bell\nvoice pad\nC4", 1, "no notes")]
    [InlineData("voice bell\nC4\nH4", 3, "'H4'")]
    [InlineData("voice bell\nC4:1/0", 2, "'0'")]
    [InlineData("bar 3\nvoice bell\nC4:3 |\nC4 D4 |", 4, "2 beats into a bar")]
    [InlineData("loop\nvoice bell\nC4:4\nvoice pad\nC4:3", 4, "evenly")]
    public void AFaultIsReportedWithItsFileAndLine(string notes, int line, string reason)
    {
        var fault = Assert.Single(Build(notes).Faults);
        Assert.Equal(("sounds/test.notes", line), (fault.File, fault.Line));
        Assert.Contains(reason, fault.Reason);
    }

    private BuildResult Build(string notes)
    {
        var sounds = Directory.CreateDirectory(Path.Combine(_content.Path, "sounds"));
        File.WriteAllText(Path.Combine(sounds.FullName, "test.notes"), notes);
        return ContentBuild.Run(new ContentFolder(_content.Path), [new SoundStep()]);
    }

    private short[] LeftChannelOf(string notes)
    {
        Assert.Empty(Build(notes).Faults);
        var file = File.ReadAllBytes(Path.Combine(BuiltIn, "Sounds", "test.wav"));
        // Samples alternate left and right after the header, so the even indexes are the left
        // channel.
        return [.. MemoryMarshal.Cast<byte, short>(file.AsSpan(WavHeaderSize)).ToArray().Where((_, i) => i % 2 == 0)];
    }
}
