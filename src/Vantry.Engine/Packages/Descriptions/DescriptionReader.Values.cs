/*
 * Turns JSON into the value that a member or parameter needs, chosen by its declared type.
 * ReadValue is the hub: plain types are read directly, lists and composites recurse into it, and
 * text can stand for a sprite, another asset or a node. ReadComposite fills types with authored
 * members through SetMembers, builds records through their constructor, and then runs
 * DescriptionChecks. References to nodes work only after ReadObject has set _root.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace Vantry.Engine;

// The type of a value always comes from the member it is for, never from the description.
internal sealed partial class DescriptionReader
{
    /// <summary>
    /// The second arm takes a type with one type argument that a List can be assigned to, such as
    /// IReadOnlyList&lt;int&gt;. HashSet&lt;int&gt; gives null and is not read as a list.
    /// </summary>
    private static Type? ItemTypeOf(Type type) => type switch
    {
        { IsSZArray: true } => type.GetElementType(),
        { GenericTypeArguments: [var item] } when type.IsAssignableFrom(typeof(List<>).MakeGenericType(item)) => item,
        _ => null,
    };

    /// <summary>
    /// Reflection has no flag for records, so this looks for the non-public PrintMembers method
    /// that C# gives them.
    /// </summary>
    private static bool IsRecord(Type type) =>
        type.GetMethod("PrintMembers", BindingFlags.Instance | BindingFlags.NonPublic) is not null;

    /// <summary>
    /// Six digits are padded with "ff" to be opaque: "#FF8000" becomes 0xFF8000FF, whose upper 24
    /// bits are the colour and whose low byte gives an alpha of 1. "#FF800080" gives 128 / 255.
    /// </summary>
    private static Color ReadColor(JsonElement json) =>
        json.GetText() is ['#', .. { Length: 6 or 8 } digits] && digits.All(char.IsAsciiHexDigit)
        && uint.Parse(digits.PadRight(8, 'f'), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture) is var rgba
            ? Color.FromRgb(rgba >> 8) with { A = (rgba & 0xFF) / 255f }
            : throw json.IsNot("a colour such as \"#RRGGBB\" or \"#RRGGBBAA\"");

    /// <summary>
    /// The order of the arms matters. Null is settled first, and only a Sprite or a Nullable may
    /// have it. Lists come before interfaces, or an IReadOnlyList would be taken for a reference to
    /// a node. IsDefined limits enums to exact names, as Enum.Parse alone would also take numbers.
    /// </summary>
    private object? ReadValue(JsonElement json, Type type) => description.At(json, () => type switch
    {
        _ when json.ValueKind == JsonValueKind.Null =>
            type == typeof(Sprite) || Nullable.GetUnderlyingType(type) is not null ? null : throw json.IsNot("allowed"),
        _ when Nullable.GetUnderlyingType(type) is { } underlying => ReadValue(json, underlying),
        _ when type == typeof(string) => json.GetText(),
        _ when type == typeof(bool) => json.GetFlag(),
        _ when type == typeof(int) => json.GetInteger(),
        _ when type == typeof(float) => json.GetNumber(),
        _ when type == typeof(Vector2) => new Vector2(json.GetNumbers(2)),
        _ when type == typeof(Color) => ReadColor(json),
        _ when type == typeof(Sprite) => assets.GetSprite(json.GetText()),
        _ when type == typeof(AudioClip) => AssetReader.GetSound(json.GetText()),
        _ when type == typeof(AudioGroup) => assets.Catalog.AudioGroups.Contains(json.GetText())
            ? App.Audio.FindGroup(json.GetText())
            : throw json.IsNot("a group of the mixer"),
        { IsEnum: true } => Enum.IsDefined(type, json.GetText())
            ? Enum.Parse(type, json.GetText())
            : throw json.IsNot($"one of {string.Join(", ", Enum.GetNames(type))}"),
        _ when ItemTypeOf(type) is { } item => ReadList(json, item, type.IsArray),
        _ when type.IsInterface || type.IsAssignableTo(typeof(Node)) || type.IsAssignableTo(typeof(Component)) =>
            ReadReference(json, type),
        _ when json.ValueKind == JsonValueKind.String =>
            assets.Find(json.GetText(), type) ?? throw json.IsNot($"the name of a fitting {type.Name} of this package"),
        _ => ReadComposite(json, type),
    });

    private IList ReadList(JsonElement json, Type itemType, bool asArray)
    {
        var items = json.GetItems().ToList();
        var array = Array.CreateInstance(itemType, items.Count);
        foreach (var (index, item) in items.Index())
            array.SetValue(ReadValue(item, itemType), index);
        // The item type is known only at run time, so the array is made by reflection and a List
        // is filled from it when the member is not an array.
        return asArray ? array : (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(itemType), [array])!;
    }

    private object ReadComposite(JsonElement json, Type type)
    {
        var value = AuthoredMember.Of(type).Length > 0 ? SetMembers(AuthoredMember.CreateBlank(type), json)
            : IsRecord(type) ? ReadRecord(json, type)
            : throw new InvalidDataException($"A {type.Name} cannot be written out here.");
        DescriptionChecks.Check(value);
        return value;
    }

    /// <summary>A record is an object of its parameters and properties, or just the list of its parameters.</summary>
    private object ReadRecord(JsonElement json, Type type)
    {
        // The longest public constructor decides the parameters. A record class's copy constructor
        // is not public, so it is not among them.
        var constructor = type.GetConstructors().MaxBy(constructor => constructor.GetParameters().Length)!;
        var parameters = constructor.GetParameters();
        var keys = parameters.Select(parameter => Description.KeyOf(parameter.Name!));
        // For a record of Min and Max, [1, 3] pairs min with 1 and max with 3, and [1] leaves max
        // to the rules for absent parameters. [1, 2, 3] is too long, so it goes to MembersOf,
        // which refuses it for not being an object.
        var isList = json.ValueKind == JsonValueKind.Array && json.GetArrayLength() <= parameters.Length;
        var given = (isList ? keys.Zip(json.GetItems()) : MembersOf(json)).ToDictionary();

        // Remove takes out each key that a parameter uses, so what stays in given must be a
        // property. An absent parameter takes its default, else an empty array if it is a list,
        // else the record is refused.
        var record = constructor.Invoke([.. parameters.Zip(keys, (parameter, key) =>
            given.Remove(key, out var value) ? ReadValue(value, parameter.ParameterType)
            : parameter.HasDefaultValue ? Type.Missing
            : ItemTypeOf(parameter.ParameterType) is { } item ? Array.CreateInstance(item, 0)
            : throw new InvalidDataException($"{type.Name} needs '{key}'."))]);

        foreach (var (key, value) in given)
        {
            description.At(value, () =>
            {
                var property = type.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                    .FirstOrDefault(it => it.SetMethod is { IsPublic: true } && Description.KeyOf(it.Name) == key)
                    ?? throw new InvalidDataException($"{type.Name} has no '{key}'.");
                // The record is held as an object, so for a record struct this changes the same
                // box that is returned.
                property.SetValue(record, ReadValue(value, property.PropertyType));
            });
        }

        return record;
    }
}
