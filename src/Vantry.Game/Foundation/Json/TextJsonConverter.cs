/*
 * Handles string values and dictionary keys for the serializer options that register it. A value
 * is built here as a complete literal and written raw, which bypasses the configured encoder. A
 * key takes the writer's ordinary path, so that encoder still escapes it.
 */
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>
/// Escapes only what JSON demands. Even the library's most lenient encoder escapes emoji and the ideographic space,
/// and players put both in their names.
/// </summary>
internal sealed class TextJsonConverter : JsonConverter<string>
{
    public override string? Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetString();

    public override string ReadAsPropertyName(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        reader.GetString()!;

    public override void WriteAsPropertyName(Utf8JsonWriter writer, string value, JsonSerializerOptions options) =>
        writer.WritePropertyName(value);

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options)
    {
        var literal = new StringBuilder(value.Length + 2).Append('"');
        foreach (var character in value)
        {
            if (Escape(character) is { } escape)
                literal.Append(escape);
            else
                literal.Append(character);
        }

        // The writer does not check raw input, so the added quotes and Escape alone keep it valid
        // JSON. UTF-8 encoding turns an unpaired surrogate into U+FFFD.
        writer.WriteRawValue(Encoding.UTF8.GetBytes(literal.Append('"').ToString()), skipInputValidation: true);
    }

    private static string? Escape(char character) => character switch
    {
        '"' => "\\\"",
        '\\' => @"\\",
        '\b' => @"\b",
        '\f' => @"\f",
        '\n' => @"\n",
        '\r' => @"\r",
        '\t' => @"\t",
        < ' ' => string.Create(CultureInfo.InvariantCulture, $@"\u{(int)character:x4}"),
        _ => null,
    };
}
