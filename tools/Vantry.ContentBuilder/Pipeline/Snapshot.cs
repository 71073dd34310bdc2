using System.Collections.Concurrent;
using System.Reflection;
using System.Security.Cryptography;
using System.Text;

namespace Vantry.ContentBuilder;

/// <summary>The content folder as one stage sees it: each input is hashed once, however many jobs share it.</summary>
internal sealed class Snapshot(ContentFolder folder)
{
    private readonly ConcurrentDictionary<Input, Lazy<string>> _hashes = new();
    private readonly ConcurrentDictionary<(string Path, Type Type), Lazy<object>> _parsed = new();

    public ContentFolder Folder => folder;

    public static string HashOf(ReadOnlySpan<byte> content) => Convert.ToHexStringLower(SHA256.HashData(content));

    public string HashOf(Input input) => _hashes.GetOrAdd(input, _ => new Lazy<string>(() => Measure(input))).Value;

    /// <summary>The hash of a file as it is now; empty when there is none.</summary>
    public string HashOfFile(string path)
    {
        if (!File.Exists(folder.FullPath(path)))
            return "";

        using var file = File.OpenRead(folder.FullPath(path));
        return Convert.ToHexStringLower(SHA256.HashData(file));
    }

    public T Share<T>(string path, Func<T> parse)
        where T : class => (T)_parsed.GetOrAdd((path, typeof(T)), _ => new Lazy<object>(parse)).Value;

    private string Measure(Input input) => input.Kind switch
    {
        InputKind.File => HashOfFile(input.Name),
        InputKind.Listing => HashOf(Encoding.UTF8.GetBytes(string.Join('\n', folder.Files(input.Name, input.Pattern)))),
        _ => Assembly.Load(input.Name).ManifestModule.ModuleVersionId.ToString(),
    };
}
