/*
 * Plans a job for each sprite source in the residents' folder, which makes a standing picture, a
 * face icon and a package of parts with a description. The skeleton says which parts have a place,
 * and the figure or the shared props supply the drawings. A resident's package describes a whole
 * object, a costume's only clips that override one.
 */
namespace Vantry.ContentBuilder;

/// <summary>Makes every package of the residents and their costumes from the figures in art/residents.</summary>
public sealed class ResidentStep : IContentStep
{
    internal const string Sources = "art/residents/";

    private const string Props = Sources + "_props.svg";
    private const string Resident = "resident";
    private const string Costume = "costume";
    private const string PartsAtlas = "Parts";

    public IEnumerable<Job> Plan(ContentFolder folder) => folder.Files(Sources)
        .Where(ArtSources.HoldsSprites)
        .Select(file => new Job(file, job => Build(job, file)));

    private static void Build(JobContext job, string file)
    {
        var name = Path.GetFileNameWithoutExtension(file);
        // "resident_12" gives the kind "resident" and the id "12"; "resident_x" and "costume_1_2"
        // are refused.
        if (name.Split('_') is not [var kind and (Resident or Costume), var id] || !int.TryParse(id, out _))
            throw new ContentException(file, 0, $"A figure is named {Resident}_{{id}} or {Costume}_{{id}}.");

        var figure = new Figure(job, file);
        var stand = $"{kind}_stand_{id}";
        new PackageFiles(job, stand).AddSprite(figure.Stand(stand));
        new PackageFiles(job, AssetBundleName.GetResidentFaceIcon()).AddSprite(figure.Face($"{kind}_face_icon_{id}"));

        // Read through the job, so a change to the props runs it again.
        var props = new Figure(job, Props);
        var skeleton = new Skeleton(job, id, figure.Scale);
        // Places that the props fill are left out, so a costume never overrides them.
        var places = skeleton.Parts.Where(part => !props.Has(part)).ToList();
        var parts = places.Where(figure.Has).Select(figure.Part).ToList();
        if (kind == Resident)
            parts.AddRange(skeleton.Parts.Where(props.Has).Select(props.Part));

        var package = new PackageFiles(job, name);
        var names = parts.ConvertAll(part => part.Name);
        package.AddAtlas(PartsAtlas, parts);
        // A place whose part the costume does not draw is held empty.
        if (kind == Resident)
            package.AddDescription($"MapResident{id}", skeleton.Describe(names));
        else
            package.AddDescription($"Costume{id}.overrideController", skeleton.DescribeOverride(places, names));
    }
}
