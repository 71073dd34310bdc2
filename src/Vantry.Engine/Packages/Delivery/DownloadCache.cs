using Microsoft.Extensions.Logging;

namespace Vantry.Engine;

/// <summary>Keeps the newest downloaded version of each package, whatever address it came from.</summary>
public sealed class DownloadCache
{
    private readonly string _directory;

    internal DownloadCache(string dataDirectory) => _directory = Path.Combine(dataDirectory, "packages");

    /// <summary>Deletes every package file. Packages that are loaded stay usable.</summary>
    public void Clear() => Delete("*", except: null);

    /// <summary>The file of a version, unless it is absent, unreadable or damaged.</summary>
    internal byte[]? Find(PackageVersion version)
    {
        var path = PathOf(version);
        try
        {
            return File.Exists(path) && File.ReadAllBytes(path) is var file && version.HasCrcOf(file) ? file : null;
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            return null;
        }
    }

    internal void Store(PackageVersion version, byte[] file)
    {
        AtomicFile.Write(PathOf(version), file);
        Delete(version.Name + "-*", except: PathOf(version));
    }

    internal static bool IsFileFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;

    private string PathOf(PackageVersion version) => Path.Combine(_directory, version.FileName);

    private void Delete(string pattern, string? except)
    {
        try
        {
            if (!Directory.Exists(_directory))
                return;

            foreach (var path in Directory.GetFiles(_directory, pattern).Where(path => path != except))
                File.Delete(path);
        }
        catch (Exception exception) when (IsFileFailure(exception))
        {
            // A file that stays behind only takes up room.
            App.Log.LogWarning("A cached package could not be deleted: {Reason}", exception.Message);
        }
    }
}
