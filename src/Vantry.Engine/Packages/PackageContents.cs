namespace Vantry.Engine;

/// <summary>The files of a package, sorted into sprites and descriptions.</summary>
internal sealed class PackageContents
{
    private const long MostTexels = 4L * Texture.MaxSize * Texture.MaxSize;

    private long _texels;

    public PackageContents(byte[] file)
    {
        var entries = PackageArchive.Unpack(file);
        foreach (var (name, content) in entries)
        {
            switch (Path.GetExtension(name))
            {
                case SpriteSheet.PictureExtension:
                    var list = entries.GetValueOrDefault(Path.ChangeExtension(name, SpriteSheet.ListExtension));
                    Sheets[name] = PackageException.Blame(name, () => ReadSheet(content, list));
                    break;
                case SpriteSheet.ListExtension
                    when entries.ContainsKey(Path.ChangeExtension(name, SpriteSheet.PictureExtension)):
                    break;
                case PackageArchive.DescriptionExtension:
                    Descriptions[Path.GetFileNameWithoutExtension(name)] = new Description(name, content);
                    break;
                default:
                    throw new PackageException(name, 0, "A package holds only pictures and descriptions.");
            }
        }
    }

    /// <summary>The sprites of each picture, by the picture's file name.</summary>
    public Dictionary<string, Sprite[]> Sheets { get; } = [];

    public OrderedDictionary<string, Sprite> Sprites { get; } = [];

    public OrderedDictionary<string, Description> Descriptions { get; } = [];

    // The last chunk of every PNG. Decoding waits for the first draw, so a picture cut short is caught by this.
    private static ReadOnlySpan<byte> PngEnd => [(byte)'I', (byte)'E', (byte)'N', (byte)'D', 0xAE, 0x42, 0x60, 0x82];

    private Sprite[] ReadSheet(byte[] picture, byte[]? list)
    {
        if (list is null || !picture.EndsWith(PngEnd))
            throw new InvalidDataException("A picture is a whole PNG with a list of its sprites.");

        var texture = Texture.FromEncoded(picture);
        var sprites = SpriteSheet.Read(texture, list);

        // Each sprite is drawn from a copy of its texels, and sprites may overlap.
        var copied = sprites.Sum(sprite => (long)sprite.Source.Width * (long)sprite.Source.Height);
        _texels += Math.Max((long)texture.Width * texture.Height, copied);
        if (_texels > MostTexels)
            throw new InvalidDataException("The package's pictures hold too much.");

        foreach (var sprite in sprites.Where(sprite => !Sprites.TryAdd(sprite.Name, sprite)))
            throw new InvalidDataException($"Two sprites are named '{sprite.Name}'.");
        return sprites;
    }
}
