using System.Runtime.InteropServices;
using System.Text.Json;

namespace Vantry.Engine;

/// <summary>The JSON of one asset, which knows the line that each of its values stands on.</summary>
internal sealed class Description
{
    public const string TypeKey = "$type";

    private readonly string _entry;
    private readonly byte[] _text;

    public Description(string entry, byte[] text)
    {
        _entry = entry;
        _text = text;
        var options = new JsonDocumentOptions
        {
            CommentHandling = JsonCommentHandling.Skip,
            AllowTrailingCommas = true,
            AllowDuplicateProperties = false,
        };
        Root = PackageException.Blame(entry, () => JsonDocument.Parse(text, options).RootElement);
        TypeName = At(Root, () => TypeOf(Root));
    }

    public string AssetName => Path.GetFileNameWithoutExtension(_entry);

    public JsonElement Root { get; }

    public string TypeName { get; }

    public bool IsScene => TypeName == nameof(Scene);

    public bool IsObject => TypeName is nameof(Node) or nameof(RectNode) or nameof(Scene);

    public static string TypeOf(JsonElement json) =>
        json.GetObject().TryGetProperty(TypeKey, out var type) ? type.GetText() : nameof(Node);

    /// <summary>The key of a member or parameter: "spotId" for _spotId and for SpotId.</summary>
    public static string KeyOf(string member) => JsonNamingPolicy.CamelCase.ConvertName(member.TrimStart('_'));

    /// <summary>Reads a value, laying any failure to its line.</summary>
    public T At<T>(JsonElement json, Func<T> read) => PackageException.Blame(_entry, read, () => LineOf(json));

    /// <inheritdoc cref="At{T}"/>
    public void At(JsonElement json, Action read) => At(json, () =>
    {
        read();
        return true;
    });

    private int LineOf(JsonElement json) =>
        _text.AsSpan().Overlaps(JsonMarshal.GetRawUtf8Value(json), out var offset)
            ? _text.AsSpan(0, offset).Count((byte)'\n') + 1
            : 0;
}
