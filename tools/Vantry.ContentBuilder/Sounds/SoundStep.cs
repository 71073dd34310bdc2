/*
 * Plans one job for each notes file under sounds/, which reads the score, synthesises it and
 * writes it as a WAV file.
 */
namespace Vantry.ContentBuilder;

/// <summary>Turns sounds/se_tap.notes into the built-in sound "se_tap".</summary>
public sealed class SoundStep : IContentStep
{
    private const string Sources = "sounds/";
    private const string Extension = ".notes";

    public IEnumerable<Job> Plan(ContentFolder folder) =>
        folder.Files(Sources, "*" + Extension).Select(file => new Job(file, job => Render(job, file)));

    private static void Render(JobContext job, string file)
    {
        var score = ScoreReader.Read(file, job.ReadLines(file));
        // Cuts by length alone, which holds because Plan asks only for files with this folder and
        // extension.
        var name = file[Sources.Length..^Extension.Length];
        job.Write($"{ContentFolder.BuiltIn}Sounds/{name}.wav", WavFile.Encode(Synthesiser.Render(score)));
    }
}
