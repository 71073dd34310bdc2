using System.Reflection;

namespace Vantry.Engine;

/// <summary>Turns a package's descriptions into assets, each once. An object is kept as a branch to clone.</summary>
/// <param name="foreignSprite">Gives a sprite of another package, by that package's name and its own.</param>
internal sealed class AssetReader(
    PackageContents contents, AssetCatalog catalog, Func<string, string, Sprite?> foreignSprite)
{
    private const int LongestChain = 8;

    private readonly Dictionary<string, object> _assets = [];
    private int _chain;

    public AssetCatalog Catalog => catalog;

    /// <summary>Reads everything, without the sprites of other packages, and names those packages.</summary>
    public static IReadOnlyList<string> Check(PackageContents contents, AssetCatalog catalog)
    {
        SortedSet<string> dependencies = new(StringComparer.Ordinal);
        new AssetReader(contents, catalog, Note).ReadAll();
        return [.. dependencies];

        Sprite? Note(string package, string sprite)
        {
            dependencies.Add(package);
            return null;
        }
    }

    public static bool IsTemplate(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(Template<>);

    public void ReadAll()
    {
        foreach (var (name, description) in contents.Descriptions)
            Read(name, description);
    }

    /// <summary>The asset of a name, if there is one of that type.</summary>
    public object? Find(string name, Type type)
    {
        if (!contents.Descriptions.TryGetValue(name, out var description))
            return null;

        var asset = Read(name, description);
        if (asset is not Node prototype)
            return type.IsInstanceOfType(asset) ? asset : null;
        if (!IsTemplate(type))
            return null;

        return typeof(AssetReader).GetMethod(nameof(TemplateOf), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(type.GenericTypeArguments).Invoke(null, [prototype]);
    }

    /// <summary>A sprite by its reference: "name", "package/name" or "builtin:Folder/name".</summary>
    public Sprite? GetSprite(string reference) => reference.Split(':', '/') switch
    {
        _ when reference.Split(':', 2) is ["builtin", var path] => App.Resources.Sprite(ResourcePath(path)),
        [var package, var name] when PackageVersion.IsValidName(package) => foreignSprite(package, name),
        _ => contents.Sprites.GetValueOrDefault(reference)
            ?? throw new InvalidDataException($"There is no sprite '{reference}'."),
    };

    public static AudioClip GetSound(string name) => App.Resources.HasSound(ResourcePath(name))
        ? App.Resources.Sound(name)
        : throw new InvalidDataException($"There is no built-in sound '{name}'.");

    /// <summary>Keeps a package from reaching outside the built-in resources.</summary>
    private static string ResourcePath(string path) => path.Split('/').All(PackageArchive.IsValidEntryName)
        ? path
        : throw new InvalidDataException($"'{path}' is not the name of a built-in resource.");

    private static Template<T>? TemplateOf<T>(Node prototype)
        where T : class
    {
        return (prototype as T ?? prototype.Find<T>()) is { } handle
            ? new Template<T>(() => new Cloner(prototype).CopyOf(handle))
            : null;
    }

    private object Read(string name, Description description)
    {
        if (_assets.TryGetValue(name, out var asset))
            return asset;
        if (_chain == LongestChain)
            throw new InvalidDataException($"The references to '{name}' go round in a circle, or too deep.");

        _chain++;
        try
        {
            return _assets[name] = new DescriptionReader(this, description).Read();
        }
        finally
        {
            _chain--;
        }
    }
}
