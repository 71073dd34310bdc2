/*
 * Adds strict readers to JsonElement, shared by descriptions and sprite lists. Each reader checks
 * the kind of the JSON before it converts, so the text "1" is not taken for a number. A mismatch
 * throws what IsNot builds, which holds no line; Description.At or PackageException.Blame adds the
 * place.
 */
using System.Text.Json;

namespace Vantry.Engine;

/// <summary>Reads the plain values of descriptions, refusing anything but what is expected.</summary>
internal static class JsonValues
{
    public static string GetText(this JsonElement json) =>
        json.ValueKind == JsonValueKind.String ? json.GetString()! : throw json.IsNot("a text");

    public static bool GetFlag(this JsonElement json) =>
        json.ValueKind is JsonValueKind.True or JsonValueKind.False ? json.GetBoolean() : throw json.IsNot("a boolean");

    /// <summary>
    /// TryGetInt32 fails for 2.5 and for 3000000000, so nothing is rounded or wrapped.
    /// </summary>
    public static int GetInteger(this JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetInt32(out var number)
            ? number
            : throw json.IsNot("a whole number");

    /// <summary>
    /// A number too large for a float, such as 1e999, can parse as infinity, which IsFinite
    /// refuses.
    /// </summary>
    public static float GetNumber(this JsonElement json) =>
        json.ValueKind == JsonValueKind.Number && json.TryGetSingle(out var number) && float.IsFinite(number)
            ? number
            : throw json.IsNot("a number");

    public static float[] GetNumbers(this JsonElement json, int count) =>
        json.ValueKind == JsonValueKind.Array && json.GetArrayLength() == count
            ? [.. json.EnumerateArray().Select(GetNumber)]
            : throw json.IsNot($"a list of {count} numbers");

    public static JsonElement.ArrayEnumerator GetItems(this JsonElement json) =>
        json.ValueKind == JsonValueKind.Array ? json.EnumerateArray() : throw json.IsNot("a list");

    public static JsonElement GetObject(this JsonElement json) =>
        json.ValueKind == JsonValueKind.Object ? json : throw json.IsNot("an object");

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can use it in a throw
    /// expression.
    /// </summary>
    public static InvalidDataException IsNot(this JsonElement json, string expected)
    {
        const int Shown = 40;
        var text = json.GetRawText();
        return new InvalidDataException($"{(text.Length > Shown ? text[..Shown] + "..." : text)} is not {expected}.");
    }
}
