/*
 * Lets an observable stand in JSON as the value it holds, by passing both directions to the
 * converter that the options give for T.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using R3;

namespace Vantry.Game;

/// <summary>Writes an observable as its bare value, and reads a value into a new observable.</summary>
internal sealed class ObservableJsonConverter<T> : JsonConverter<ReactiveProperty<T?>>
{
    /// <summary>
    /// Brings a JSON null to Read, so that a null string becomes an observable holding null, not a
    /// missing observable.
    /// </summary>
    public override bool HandleNull => true;

    public override ReactiveProperty<T?> Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
        new(Plain(options).Read(ref reader, typeof(T), options));

    public override void Write(Utf8JsonWriter writer, ReactiveProperty<T?> value, JsonSerializerOptions options)
    {
        if (value is { Value: { } current })
            Plain(options).Write(writer, current, options);
        else
            writer.WriteNullValue();
    }

    private static JsonConverter<T> Plain(JsonSerializerOptions options) =>
        (JsonConverter<T>)options.GetConverter(typeof(T));
}
