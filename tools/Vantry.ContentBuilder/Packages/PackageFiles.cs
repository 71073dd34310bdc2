using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantry.ContentBuilder;

/// <summary>
/// Adds files to a package. Any job of the first stage can, and several may add to the same package;
/// <see cref="PackageStep"/> then checks and ships whatever was added.
/// </summary>
public sealed class PackageFiles(JobContext job, string package)
{
    internal const string Folder = ContentFolder.Intermediate + "packages/";

    private static readonly JsonSerializerOptions s_readable = new() { WriteIndented = true, NewLine = "\n" };

    public void AddSprite(Artwork art) => AddPicture(art.Name, Picture.Of(art));

    /// <summary>Packs sprites onto as many pictures as they need: "{name}-0.png", "{name}-1.png" and so on.</summary>
    public void AddAtlas(string name, IEnumerable<Artwork> sprites)
    {
        foreach (var (index, page) in AtlasPacker.Pack(sprites).Index())
            AddPicture($"{name}-{index}", Picture.Of(page));
    }

    /// <summary>Adds the description of the asset <paramref name="name"/>.</summary>
    public void AddDescription(string name, string json) =>
        job.Write(PathOf(name + PackageArchive.DescriptionExtension), json);

    /// <inheritdoc cref="AddDescription(string, string)"/>
    public void AddDescription(string name, JsonObject json) => AddDescription(name, json.ToJsonString(s_readable));

    public void AddPicture(string name, Picture picture) => picture.Write(job, PathOf(name));

    private string PathOf(string entry) => $"{Folder}{package}/{entry}";
}
