namespace Vantry.ContentBuilder;

/// <summary>The content folder. Paths are relative to it and use "/" on every system.</summary>
public sealed class ContentFolder(string root)
{
    /// <summary>Where the resources that ship with the program go.</summary>
    public const string BuiltIn = "bin/builtin/";

    /// <summary>Where the files that the server serves go.</summary>
    public const string Served = "bin/served/";

    /// <summary>Where jobs leave files for a later stage.</summary>
    public const string Intermediate = "obj/files/";

    private readonly string _root = Path.GetFullPath(root);

    /// <summary>The content folder of the repository that holds a directory, if there is one.</summary>
    public static ContentFolder? FindFrom(string? directory)
    {
        if (directory is null)
            return null;

        var candidate = Path.Combine(directory, "content");
        return File.Exists(Path.Combine(candidate, "package.json"))
            ? new ContentFolder(candidate)
            : FindFrom(Path.GetDirectoryName(directory));
    }

    public string FullPath(string path) => Path.GetFullPath(path, _root);

    public string RelativePath(string fullPath) => Path.GetRelativePath(_root, fullPath).Replace('\\', '/');

    /// <summary>The files in a folder and below it, in ordinal order; none when the folder is missing.</summary>
    public IReadOnlyList<string> Files(string folder, string pattern = "*") =>
        List(folder, path => Directory.EnumerateFiles(path, pattern, SearchOption.AllDirectories));

    /// <summary>The folders directly in a folder, in ordinal order.</summary>
    public IReadOnlyList<string> Folders(string folder) => List(folder, Directory.EnumerateDirectories);

    private List<string> List(string folder, Func<string, IEnumerable<string>> enumerate)
    {
        var path = FullPath(folder);
        if (!Directory.Exists(path))
            return [];

        // File managers and editors leave hidden files about.
        var visible = enumerate(path).Where(entry => !Path.GetFileName(entry).StartsWith('.'));
        return [.. visible.Select(RelativePath).Order(StringComparer.Ordinal)];
    }
}
