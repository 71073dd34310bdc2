using System.Text.Json;
using System.Text.Json.Serialization;
using Microsoft.Extensions.Logging;

namespace Vantry.Services;

/// <summary>
/// Keeps the secrets of the data folder, encrypted and readable by their owner only. A lost password is a lost account,
/// so there are two independent copies, and one that is damaged is rebuilt from the other.
/// </summary>
public sealed partial class LocalCredentialStore : ICredentialStore
{
    private Dictionary<string, string>? _secrets;

    private static SealedFile MainCopy => CopyNamed("main");

    private static SealedFile SpareCopy => CopyNamed("spare");

    private Dictionary<string, string> Secrets => _secrets ??= Load();

    public string? Read(string name)
    {
        try
        {
            return Secrets.GetValueOrDefault(name);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            // The spare may be a write behind, so it can tell a secret but not that there is none.
            if (SpareCopy.Read() is { } spare && Parse(spare).TryGetValue(name, out var secret))
                return secret;
            throw;
        }
    }

    public void Write(string name, string secret)
    {
        var secrets = new Dictionary<string, string>(Secrets) { [name] = secret };
        var content = JsonSerializer.SerializeToUtf8Bytes(secrets, SecretsJson.Default.DictionaryStringString);
        MainCopy.Write(content);
        _secrets = secrets;
        Mirror(content, SpareCopy);
    }

    private static SealedFile CopyNamed(string name) => new(Path.Combine(App.DataDirectory, "credentials", name));

    private static Dictionary<string, string> Load()
    {
        // The main copy is written first, so it is never the older one.
        var (content, other) = MainCopy.Read() is { } main ? (main, SpareCopy) : (SpareCopy.Read(), MainCopy);
        if (content is null)
            return [];

        Mirror(content, other);
        return Parse(content);
    }

    private static Dictionary<string, string> Parse(byte[] content) =>
        JsonSerializer.Deserialize(content, SecretsJson.Default.DictionaryStringString)!;

    private static bool IsFileError(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>Brings a copy up to date. The other holds the secrets, so a failure can wait.</summary>
    private static void Mirror(byte[] content, SealedFile copy)
    {
        try
        {
            if (!content.AsSpan().SequenceEqual(copy.Read()))
                copy.Write(content);
        }
        catch (Exception exception) when (IsFileError(exception))
        {
            App.Log.LogWarning(exception, "The second copy of the credentials could not be written.");
        }
    }

    [JsonSerializable(typeof(Dictionary<string, string>))]
    private sealed partial class SecretsJson : JsonSerializerContext;
}
