namespace Vantry.Engine;

/// <summary>The files that ship with the program, named by their path without an extension.</summary>
public sealed class BuiltInResources
{
    private readonly string _directory;

    internal BuiltInResources(string directory) => _directory = directory;

    /// <summary>The bytes of a JSON resource, or null when there is none.</summary>
    public byte[]? FindJson(string name)
    {
        var path = Path.Combine(_directory, name + ".json");
        return File.Exists(path) ? File.ReadAllBytes(path) : null;
    }
}
