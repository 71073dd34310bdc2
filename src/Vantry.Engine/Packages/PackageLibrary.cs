namespace Vantry.Engine;

/// <summary>The packages of a run, loaded and on disk. See <see cref="PackageRequest"/>.</summary>
public sealed class PackageLibrary
{
    private readonly List<AssetBundle> _loaded = [];

    internal PackageLibrary(string dataDirectory) => Cache = new DownloadCache(dataDirectory);

    /// <summary>What packages may name. The game sets its own before it asks for any package.</summary>
    public AssetCatalog Catalog { get; set; } = AssetCatalog.Engine;

    public DownloadCache Cache { get; }

    /// <summary>Loads a package from the bytes of its file, and checks every description in it.</summary>
    /// <exception cref="PackageException">Anything is wrong in it.</exception>
    public AssetBundle Load(string name, byte[] file)
    {
        var bundle = new AssetBundle(this, name, new PackageContents(file));
        _loaded.Add(bundle);
        return bundle;
    }

    internal void Forget(AssetBundle bundle) => _loaded.Remove(bundle);

    internal Sprite GetSprite(string package, string name) =>
        _loaded.FindLast(bundle => bundle.Name == package)?.Load<Sprite>(name)
        ?? throw new InvalidDataException($"No loaded package '{package}' has a sprite '{name}'.");
}
