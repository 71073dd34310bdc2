using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Vantry.Game;

/// <summary>JSON without a record: objects are string-keyed maps, arrays lists, and whole numbers 64-bit.</summary>
public static class GenericJson
{
    /// <summary>Writes maps and lists of texts, numbers, enumerations and booleans, in their own order.</summary>
    public static string Serialize(object? value) => value switch
    {
        null => "null",
        string text => JsonResolver.SerializeToText(text),
        bool flag => flag ? "true" : "false",
        Enum member => member.ToString("D"),
        int or long => string.Create(CultureInfo.InvariantCulture, $"{value}"),
        IDictionary map => $"{{{string.Join(',', map.Keys.Cast<string>().Select(key => Member(key, map[key])))}}}",
        IEnumerable list => $"[{string.Join(',', list.Cast<object?>().Select(Serialize))}]",
        _ => throw new ArgumentException($"A {value.GetType().Name} has no JSON form.", nameof(value)),
    };

    /// <summary>The map in a JSON text; null when the text is anything but a JSON object.</summary>
    public static Dictionary<string, object?>? DeserializeObject(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            return ValueOf(document.RootElement) as Dictionary<string, object?>;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // The second is how a text with half a surrogate pair is reported.
            return null;
        }
    }

    private static string Member(string key, object? value) => $"{Serialize(key)}:{Serialize(value)}";

    private static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => MapOf(element),
        JsonValueKind.Array => element.EnumerateArray().Select(ValueOf).ToList(),
        JsonValueKind.String => element.GetString(),
        JsonValueKind.Number when element.TryGetInt64(out var whole) => whole,
        JsonValueKind.Number => element.GetDouble(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => null,
    };

    private static Dictionary<string, object?> MapOf(JsonElement element)
    {
        Dictionary<string, object?> map = [];
        foreach (var member in element.EnumerateObject())
            map[member.Name] = ValueOf(member.Value);
        return map;
    }
}
