using System.Text.Json;

namespace Vantry.Server;

/// <summary>The content builder's "served" folder.</summary>
internal sealed class ContentFolder(string root)
{
    /// <summary>Every file below a subfolder, in a fixed order, named by its path within that subfolder.</summary>
    public IEnumerable<(string Name, string File)> Files(string subfolder)
    {
        var folder = Path.GetFullPath(Path.Combine(root, subfolder));
        return Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories)
            .Select(file => (Name: Path.GetRelativePath(folder, file).Replace('\\', '/'), File: file))
            .OrderBy(entry => entry.Name, StringComparer.Ordinal);
    }

    public T Read<T>(string name)
    {
        var file = Path.Combine(root, name);
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllText(file), ServerJson.For<T>())
                ?? throw new JsonException("The file holds only null.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"{file}: {exception.Message}", exception);
        }
    }
}
