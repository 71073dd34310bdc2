/*
 * Keeps string pairs in memory and mirrors them in one JSON file. The first Find or Set reads that
 * file; later calls use the dictionary, and a changed value rewrites the whole file. I/O and
 * access errors are caught on both paths, so callers carry on with what is in memory.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Extensions.Logging;

namespace Vantry.Engine;

/// <summary>A few plain values kept between runs. Nothing of worth belongs here: a damaged file reads as empty.</summary>
public sealed partial class Preferences
{
    private readonly string _path;
    private Dictionary<string, string>? _values;

    internal Preferences(string dataDirectory) => _path = Path.Combine(dataDirectory, "preferences.json");

    private Dictionary<string, string> Values => _values ??= Read();

    public string? Find(string key) => Values.GetValueOrDefault(key);

    /// <summary>Stores a value, on disk too.</summary>
    public void Set(string key, string value)
    {
        if (Find(key) == value)
            return;

        Values[key] = value;
        try
        {
            AtomicFile.Write(_path, JsonSerializer.SerializeToUtf8Bytes(Values, Json.Default.DictionaryStringString));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The new value stays in memory, so Find still returns it in this run, and the next
            // changed value writes it along with the rest.
            App.Log.LogWarning(exception, "The preferences could not be written.");
        }
    }

    private Dictionary<string, string> Read()
    {
        try
        {
            return JsonSerializer.Deserialize(File.ReadAllBytes(_path), Json.Default.DictionaryStringString) ?? [];
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            // A missing file also lands here, since its exception is an IOException.
            return [];
        }
    }

    [JsonSerializable(typeof(Dictionary<string, string>))]
    private sealed partial class Json : JsonSerializerContext;
}
