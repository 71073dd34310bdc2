/*
 * Turns the intermediate files of the packages into what is served. A single job groups the files
 * by folder, zips each group and has PackageCheck load the results. Each package that loaded is
 * published with a descriptor, and so is a list of sizes, in the same form. The list of all
 * descriptors is written last.
 */
using System.IO.Compression;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantry.ContentBuilder;

/// <summary>Zips and checks the packages, and publishes them with their descriptors and the two lists.</summary>
/// <param name="checkUse">Holds the packages to the other content that names them.</param>
public sealed class PackageStep(AssetCatalog catalog, PackageUseCheck? checkUse = null) : IContentStep
{
    internal const string SizeList = "assetbundle_list";

    private const string Assets = ContentFolder.Served + "assets";

    // The earliest that a zip can hold.
    private static readonly DateTimeOffset s_entryTime = new(1980, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// The later stage matters: the job takes whatever lies in the packages' folder, so the jobs
    /// that add files must have run.
    /// </summary>
    public IEnumerable<Job> Plan(ContentFolder folder) => [new Job(PackageArtStep.Sources, Link, Stage.Link)];

    private static byte[] Zip(JobContext job, IEnumerable<string> files)
    {
        using var output = new MemoryStream();
        // The archive writes its directory when it is disposed of, so this block has to end before
        // the bytes are taken.
        using (var zip = new ZipArchive(output, ZipArchiveMode.Create))
        {
            foreach (var file in files)
            {
                var isPacked = Path.GetExtension(file) == SpriteSheet.PictureExtension;
                var entry = zip.CreateEntry(
                    Path.GetFileName(file), isPacked ? CompressionLevel.NoCompression : CompressionLevel.Optimal);
                // Without a fixed time the bytes, and the version made from them, would change
                // with the clock. It must be set before the entry is opened, after which the
                // archive refuses changes.
                entry.LastWriteTime = s_entryTime;
                using var stream = entry.Open();
                stream.Write(job.ReadBytes(file));
            }
        }

        return output.ToArray();
    }

    /// <returns>The descriptor's file name, which is the package's entry in the asset list.</returns>
    private static string Publish(JobContext job, string name, byte[] file, IEnumerable<string> dependencies)
    {
        // The version comes from the name and the bytes, and its file name is shared by the
        // package and its descriptor.
        var version = PackageVersion.Of(name, file);
        var descriptorName = version.FileName + "-descriptor.json";
        var descriptor = new JsonObject
        {
            ["name"] = name,
            ["asset_hash"] = version.Hash.ToString(),
            ["crc"] = version.Crc,
            ["dependency"] = new JsonArray([.. dependencies]),
        };
        job.Write($"{Assets}/{version.FileName}", file);
        job.Write($"{Assets}/{descriptorName}", descriptor.ToJsonString());
        return descriptorName;
    }

    private void Link(JobContext job)
    {
        // The ordinal order carries through the check into the list of descriptors, so it does not
        // depend on how the files were found.
        var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var package in job.Files(PackageFiles.Folder).GroupBy(Path.GetDirectoryName))
            files[Path.GetFileName(package.Key)!] = Zip(job, package);

        // Packages that did not load are absent from the result, and so are not published.
        var dependencies = new PackageCheck(job, catalog, checkUse).Run(files);
        // In units of 1024 bytes, rounded up: 1 and 1024 bytes both give 1, and 1025 give 2.
        var sizes = files.ToDictionary(file => file.Key, file => (file.Value.Length + 1023) / 1024);
        string[] descriptors =
        [
            Publish(job, SizeList, JsonSerializer.SerializeToUtf8Bytes(sizes), []),
            .. dependencies.Select(package => Publish(job, package.Key, files[package.Key], package.Value)),
        ];
        // Publish has run for each entry by now, so what the list names is already written.
        job.Write(Assets + ".json", JsonSerializer.SerializeToUtf8Bytes(descriptors));
    }
}
