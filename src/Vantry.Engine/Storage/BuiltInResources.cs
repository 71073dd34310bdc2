namespace Vantry.Engine;

/// <summary>The files that ship with the program, named by their path without an extension.</summary>
public sealed class BuiltInResources
{
    private readonly string _directory;
    private readonly Dictionary<string, AudioClip> _sounds = [];
    private readonly Dictionary<string, Sprite> _sprites = [];

    internal BuiltInResources(string directory) => _directory = directory;

    private FontLibrary Fonts => field ??= new FontLibrary(_directory);

    /// <summary>The bytes of a JSON resource, or null when there is none.</summary>
    public byte[]? FindJson(string name)
    {
        var path = Path.Combine(_directory, name + ".json");
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }

    /// <summary>A sprite such as "Widgets/panel", which must exist. It is decoded when it is first drawn.</summary>
    public Sprite Sprite(string name)
    {
        if (_sprites.TryGetValue(name, out var sprite))
            return sprite;

        var path = Path.Combine(_directory, name);
        var texture = Texture.FromEncoded(File.ReadAllBytes(path + SpriteSheet.PictureExtension));
        return _sprites[name] = SpriteSheet.Read(texture, File.ReadAllBytes(path + SpriteSheet.ListExtension)).Single();
    }

    /// <summary>The clip "Sounds/<paramref name="name"/>". Its file is read when it is first played.</summary>
    public AudioClip Sound(string name)
    {
        if (_sounds.TryGetValue(name, out var clip))
            return clip;

        var path = SoundPath(name);
        return _sounds[name] = new AudioClip(name, () => File.ReadAllBytes(path));
    }

    /// <summary>A font such as "Fonts/Chinese". Its file is read when a text first needs it.</summary>
    public Font Font(string name) => Fonts.Get(name);

    internal bool HasSound(string name) => File.Exists(SoundPath(name));

    private string SoundPath(string name) => Path.Combine(_directory, "Sounds", name + ".wav");
}
