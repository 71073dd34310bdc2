/*
 * Plans one job for each source in a package's folder and turns it into files of that package.
 * Plan leaves out the parts and lets an .atlas folder stand for all the files in it. When the job
 * runs, Add goes by the extension: an atlas is packed from its whole folder, a description gets
 * its places filled in, and anything else is read as sprites.
 */
namespace Vantry.ContentBuilder;

/// <summary>Adds what lies in art/packages/{name}, at any depth, to the package of that name.</summary>
public sealed class PackageArtStep : IContentStep
{
    internal const string Sources = "art/packages/";

    private const string AtlasExtension = ".atlas";

    public IEnumerable<Job> Plan(ContentFolder folder) => folder.Folders(Sources).SelectMany(package => folder
        .Files(package)
        .Where(file => !ArtSources.IsPart(file))
        .Select(file => AtlasHolding(file) ?? file)
        .Distinct()
        .Select(source => new Job(source, job => Add(job, new PackageFiles(job, Path.GetFileName(package)), source))));

    /// <summary>
    /// "art/packages/a/B.atlas/c.svg" gives "art/packages/a/B.atlas", as does its neighbour
    /// "d.svg", so Distinct leaves one job for both.
    /// </summary>
    private static string? AtlasHolding(string file) =>
        file.IndexOf(AtlasExtension + "/", StringComparison.Ordinal) is var at and >= 0
            ? file[..(at + AtlasExtension.Length)]
            : null;

    private static void Add(JobContext job, PackageFiles package, string source)
    {
        var name = Path.GetFileNameWithoutExtension(source);
        switch (Path.GetExtension(source))
        {
            case AtlasExtension:
                // The source is a folder here, so the parts have to be left out once more.
                var files = job.Files(source).Where(file => !ArtSources.IsPart(file));
                package.AddAtlas(name, files.SelectMany(file => ArtSources.Read(job, file)));
                break;
            case PackageArchive.DescriptionExtension:
                package.AddDescription(name, TownSource.FillPlaces(job, source, job.ReadText(source)));
                break;
            default:
                foreach (var art in ArtSources.Read(job, source))
                    package.AddSprite(art);
                break;
        }
    }
}
