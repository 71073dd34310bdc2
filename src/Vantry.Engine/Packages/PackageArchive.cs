/*
 * Unpacks a package's zip into memory, by entry name and in the archive's order, within limits on
 * count, size and names. Unpack checks the declared totals before it reads any content, then
 * checks and reads entry by entry. Blame turns other failures into a PackageException for the
 * archive itself.
 */
using System.IO.Compression;

namespace Vantry.Engine;

/// <summary>The zip of a package: a flat list of pictures, sprite lists and descriptions.</summary>
public static class PackageArchive
{
    public const string DescriptionExtension = ".json";

    private const int MostEntries = 4096;
    private const int MostText = 4 * 1024 * 1024;
    private const int LargestTotal = 256 * 1024 * 1024;

    /// <summary>
    /// The slash is not allowed, which keeps the archive flat: "hero.png" passes, "art/hero.png"
    /// and ".." do not.
    /// </summary>
    public static bool IsValidEntryName(string name) =>
        name is { Length: > 0 and <= 128 } and not ['.', ..]
        && name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is '_' or '-' or '.');

    internal static OrderedDictionary<string, byte[]> Unpack(byte[] file) => PackageException.Blame("", () =>
    {
        using var zip = new ZipArchive(new MemoryStream(file), ZipArchiveMode.Read);
        if (zip.Entries.Count > MostEntries || zip.Entries.Sum(entry => entry.Length) > LargestTotal)
            throw new InvalidDataException("The package holds too much.");

        OrderedDictionary<string, byte[]> entries = [];
        long text = 0;
        foreach (var entry in zip.Entries)
        {
            // Everything but pictures shares one budget, so two lists of 3 MiB each fail at the
            // second.
            if (Path.GetExtension(entry.FullName) != SpriteSheet.PictureExtension)
                text += entry.Length;
            if (entry.Length < 0 || text > MostText)
                throw new PackageException(entry.FullName, 0, "The file holds too much.");

            // Add throws on a name that is already there, so duplicate entries are refused.
            entries.Add(entry.FullName, Read(entry));
        }

        return entries;
    });

    private static byte[] Read(ZipArchiveEntry entry)
    {
        var name = entry.FullName;
        if (!IsValidEntryName(name))
            throw new PackageException(name, 0, "A name holds only letters, digits, '_', '-' and '.'.");

        // Never more than the size that was counted above, whatever the stream would unpack to.
        var content = new byte[entry.Length];
        using var stream = entry.Open();
        // Throws if the stream ends early, so a short entry is not padded with zeros.
        stream.ReadExactly(content);
        return content;
    }
}
