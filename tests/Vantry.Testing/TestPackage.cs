/*
 * Gathers named entries in a list and zips them on demand, so that a test gets a package's bytes
 * without touching the disk. The With methods append and return the same instance for chaining,
 * and WithPicture adds a PNG along with the sprite list that describes it. Names and contents go
 * in unchecked, and ToArray writes them in the order they were added.
 */
using System.IO.Compression;
using System.Text;
using SkiaSharp;

namespace Vantry.Testing;

/// <summary>Puts a package file together in memory, sound or not.</summary>
public sealed class TestPackage
{
    private readonly List<(string Name, byte[] Content)> _entries = [];

    public TestPackage With(string entry, byte[] content)
    {
        _entries.Add((entry, content));
        return this;
    }

    public TestPackage With(string entry, string text) => With(entry, Encoding.UTF8.GetBytes(text));

    /// <summary>Adds a red picture with a row of sprites, each 100 texels square and one world unit large.</summary>
    public TestPackage WithPicture(string name, params string[] sprites)
    {
        using var bitmap = new SKBitmap(100 * sprites.Length, 100);
        bitmap.Erase(SKColors.Red);
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        // The sprite at index 2 of three starts at x = 200, in a picture 300 texels wide.
        var list = sprites.Select((sprite, i) => $$"""
            { "name": "{{sprite}}", "source": [{{100 * i}}, 0, 100, 100],
              "density": 1, "pivot": [0.5, 0.5], "border": [0, 0, 0, 0] }
            """);
        return With(name + SpriteSheet.PictureExtension, png.ToArray())
            .With(name + SpriteSheet.ListExtension, $"[{string.Join(',', list)}]");
    }

    public byte[] ToArray()
    {
        using var file = new MemoryStream();
        using (var zip = new ZipArchive(file, ZipArchiveMode.Create))
        {
            foreach (var (name, content) in _entries)
            {
                using var stream = zip.CreateEntry(name, CompressionLevel.Fastest).Open();
                stream.Write(content);
            }
        }

        // Disposing the archive above wrote the zip's directory and closed the stream; a closed
        // MemoryStream still gives its bytes.
        return file.ToArray();
    }
}
