/*
 * Draws all the icons in a single job, planned only when the folder holds a drawing, and packs
 * them into one atlas.
 */
namespace Vantry.ContentBuilder;

/// <summary>Makes the decorations' icons by fitting each drawing in art/decorations into a square.</summary>
public sealed class DecorationStep : IContentStep
{
    private const string Sources = "art/decorations/";
    private const string Atlas = "DecoIcon";
    private const int IconSize = 200;

    public IEnumerable<Job> Plan(ContentFolder folder) =>
        folder.Files(Sources).Any(ArtSources.HoldsSprites) ? [new Job(Sources, Build)] : [];

    private static void Build(JobContext job) => new PackageFiles(job, AssetBundleName.DecoIcon)
        .AddAtlas(Atlas, job.Files(Sources).Where(ArtSources.HoldsSprites).Select(file => Icon(job, file)));

    private static Artwork Icon(JobContext job, string file)
    {
        // The id alone names the sprite: 12_swing.svg becomes list_deco_12, whatever its label.
        if (Path.GetFileName(file).Split('_') is not [var id, _, ..] || !int.TryParse(id, out var number))
            throw new ContentException(file, 0, "A decoration is named {id}_{label}.svg.");

        // The drawing is referred to, not copied in; as it has a viewBox but no size, the square
        // given here sets its scale.
        return new Artwork(job, $"list_deco_{number}", Sources, $"""
            <svg xmlns="{SvgMarkup.Namespace}" width="{IconSize}" height="{IconSize}">
              <use href="/{file}" width="{IconSize}" height="{IconSize}"/>
            </svg>
            """);
    }
}
