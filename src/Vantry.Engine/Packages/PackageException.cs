using System.Text.Json;

namespace Vantry.Engine;

/// <summary>Something is wrong in a package.</summary>
/// <param name="entry">The file inside the package; empty when it is the archive itself.</param>
/// <param name="line">Counted from 1; 0 when no line is to blame.</param>
public sealed class PackageException(string entry, int line, string reason)
    : Exception(entry.Length == 0 ? reason : $"{entry}({line}): {reason}")
{
    public string Entry => entry;

    public int Line => line;

    public string Reason => reason;

    /// <summary>Reads outside data. Parsers and setters fail in many ways, which all mean that it is bad.</summary>
    internal static T Blame<T>(string entry, Func<T> read, Func<int>? findLine = null)
    {
        try
        {
            return read();
        }
        catch (Exception exception) when (exception is not PackageException)
        {
            var line = (exception as JsonException)?.LineNumber + 1 ?? findLine?.Invoke() ?? 0;
            throw new PackageException(entry, (int)line, exception.GetBaseException().Message);
        }
    }
}
