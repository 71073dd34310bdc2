using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Vantry.Game;

/// <summary>
/// Turns records into compact UTF-8 JSON and back, through the generated formatters of each area. A type that no
/// area lists is an error at its first use.
/// </summary>
/// <remarks>
/// A member keeps its constructor's default for a missing key only if it has a <c>set</c> accessor: the generated
/// code hands an <c>init</c> accessor zero or null instead, which is what the master rows want.
/// </remarks>
public static class JsonResolver
{
    private static readonly JsonSerializerOptions s_options = new()
    {
        TypeInfoResolver = JsonTypeInfoResolver.Combine(
            MasterDataJsonContext.Default,
            SaveDataJsonContext.Default,
            ApiJsonContext.Default).WithAddedModifier(KeepDefaultsForNull),
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters =
        {
            new TextJsonConverter(),
            new ObservableJsonConverter<int>(),
            new ObservableJsonConverter<long>(),
            new ObservableJsonConverter<bool>(),
            new ObservableJsonConverter<string>(),
        },
    };

    public static byte[] Serialize<T>(T value) => JsonSerializer.SerializeToUtf8Bytes(value, s_options);

    public static string SerializeToText<T>(T value) => JsonSerializer.Serialize(value, s_options);

    /// <exception cref="JsonException">The bytes are not JSON of this type.</exception>
    public static T? Deserialize<T>(ReadOnlySpan<byte> json) => JsonSerializer.Deserialize<T>(json, s_options);

    /// <exception cref="JsonException">The text is not JSON of this type.</exception>
    public static T? Deserialize<T>(string json) => JsonSerializer.Deserialize<T>(json, s_options);

    /// <summary>Makes a null read for a sub-record, list or map leave what the constructor put there.</summary>
    private static void KeepDefaultsForNull(JsonTypeInfo type)
    {
        foreach (var member in type.Properties)
        {
            if (member.Set is not { } set || member.PropertyType.IsValueType || member.PropertyType == typeof(string))
                continue;

            member.Set = (record, value) =>
            {
                if (value is not null)
                    set(record, value);
            };
        }
    }
}
