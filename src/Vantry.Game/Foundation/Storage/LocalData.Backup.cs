using System.IO.Compression;
using System.Text.Json;

namespace Vantry.Game;

public static partial class LocalData
{
    /// <summary>The form in which the server keeps a record: JSON, gzip, Base64. It is not encrypted.</summary>
    public static string ToCompressedBase64<T>(T source)
    {
        using var compressed = new MemoryStream();
        using (var gzip = new GZipStream(compressed, CompressionMode.Compress))
            gzip.Write(JsonResolver.Serialize(source));
        return Convert.ToBase64String(compressed.ToArray());
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="InvalidDataException">Its bytes are not gzip.</exception>
    /// <exception cref="JsonException">Their content is no record of this type.</exception>
    public static T FromCompressedBase64<T>(string source)
    {
        using var gzip = new GZipStream(new MemoryStream(Convert.FromBase64String(source)), CompressionMode.Decompress);
        using var json = new MemoryStream();
        gzip.CopyTo(json);
        return JsonResolver.Deserialize<T>(json.ToArray()) ?? throw new JsonException("The backup holds no record.");
    }
}
