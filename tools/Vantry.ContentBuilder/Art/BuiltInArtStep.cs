/*
 * Plans one job for each sprite file under the source folder; the job writes every artwork of its
 * file as a picture of its own, keeping the subfolder.
 */
namespace Vantry.ContentBuilder;

/// <summary>Turns art/builtin/Widgets/panel.svg into the built-in sprite "Widgets/panel".</summary>
public sealed class BuiltInArtStep : IContentStep
{
    private const string Sources = "art/builtin/";

    public IEnumerable<Job> Plan(ContentFolder folder) =>
        folder.Files(Sources).Where(ArtSources.HoldsSprites).Select(file => new Job(file, job => Draw(job, file)));

    private static void Draw(JobContext job, string file)
    {
        // The range keeps the closing slash, so "art/builtin/Widgets/panel.svg" gives "Widgets/".
        var destination = ContentFolder.BuiltIn + file[Sources.Length..(file.LastIndexOf('/') + 1)];
        foreach (var art in ArtSources.Read(job, file))
            Picture.Of(art).Write(job, destination + art.Name);
    }
}
