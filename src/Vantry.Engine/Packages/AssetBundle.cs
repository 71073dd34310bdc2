using Microsoft.Extensions.Logging;

namespace Vantry.Engine;

/// <summary>A loaded package. Asking for what it does not hold, or after it is unloaded, gives nothing.</summary>
public sealed class AssetBundle
{
    private readonly PackageLibrary _library;
    private readonly IReadOnlyList<Texture> _textures;
    private PackageContents? _contents;
    private AssetReader? _reader;

    internal AssetBundle(PackageLibrary library, string name, PackageContents contents)
    {
        _library = library;
        _contents = contents;
        _textures = [.. contents.Sprites.Values.Select(sprite => sprite.Texture).Distinct()];
        Name = name;
        Dependencies = AssetReader.Check(contents, library.Catalog);
    }

    public string Name { get; }

    /// <summary>The other packages whose sprites it shows. They must be loaded by the time its objects are.</summary>
    public IReadOnlyList<string> Dependencies { get; }

    public bool IsUnloaded => _contents is null;

    public IReadOnlyList<string> SceneNames =>
        [.. _contents?.Descriptions.Where(entry => entry.Value.IsScene).Select(entry => entry.Key) ?? []];

    /// <summary>Whether it holds a sprite, a described asset or an atlas ("Icon-0.png") of that name.</summary>
    public bool Contains(string name) => _contents is { } contents
        && (contents.Descriptions.ContainsKey(name) || contents.Sprites.ContainsKey(name)
            || contents.Sheets.ContainsKey(name));

    /// <summary>
    /// Loads a <see cref="Sprite"/>, a data asset, or an object as a <see cref="Template{T}"/> of its root node or of
    /// a component of that root. An asset of another type counts as absent.
    /// </summary>
    public T? Load<T>(string name)
        where T : class
    {
        if (typeof(T) == typeof(Sprite))
            return _contents?.Sprites.GetValueOrDefault(name) as T;

        try
        {
            return _contents is { } contents ? ReaderOf(contents).Find(name, typeof(T)) as T : null;
        }
        catch (PackageException exception)
        {
            App.Log.LogWarning("'{Asset}' of the package '{Name}' failed: {Reason}", name, Name, exception.Message);
            return null;
        }
    }

    /// <inheritdoc cref="Load{T}"/>
    public AssetRequest<T?> LoadAsync<T>(string name)
        where T : class => new(() => Load<T>(name));

    public IReadOnlyList<Sprite> LoadAllSprites() => _contents is { } contents ? contents.Sprites.Values : [];

    /// <summary>The sprites on one picture, such as "Icon-0.png".</summary>
    public IReadOnlyList<Sprite> LoadAtlas(string name) => _contents?.Sheets.GetValueOrDefault(name) ?? [];

    /// <summary>Starts loading one of <see cref="SceneNames"/> beside the active scene.</summary>
    public SceneLoad? LoadScene(string name) => SceneNames.Contains(name) && Load<Template<Node>>(name) is { } scene
        ? App.Scenes.LoadBeside(name, scene)
        : null;

    /// <param name="destroyLoadedObjects">
    /// Frees the pictures at once, so that the package's sprites draw nothing wherever they are still shown.
    /// Otherwise all that was loaded stays usable.
    /// </param>
    public void Unload(bool destroyLoadedObjects)
    {
        if (IsUnloaded)
            return;

        _contents = null;
        _reader = null;
        _library.Forget(this);
        foreach (var texture in destroyLoadedObjects ? _textures : [])
            texture.Dispose();
    }

    /// <summary>Checks that every sprite it takes from another package is in one that is loaded.</summary>
    /// <exception cref="PackageException">One is not.</exception>
    public void CheckDependencies()
    {
        if (_contents is { } contents && Dependencies.Count > 0)
            ReaderOf(contents).ReadAll();
    }

    // A dependency may be replaced between two loads, so nothing that holds its sprites is kept.
    private AssetReader ReaderOf(PackageContents contents) => Dependencies.Count > 0
        ? new AssetReader(contents, _library.Catalog, _library.GetSprite)
        : _reader ??= new AssetReader(contents, _library.Catalog, _library.GetSprite);
}
