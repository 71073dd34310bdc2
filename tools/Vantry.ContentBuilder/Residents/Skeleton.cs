using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantry.ContentBuilder;

/// <summary>The object and the clips that all residents share, made out for one figure.</summary>
internal sealed class Skeleton
{
    private const string Folder = ResidentStep.Sources + "rig/";
    private const string SpriteKey = "sprite";

    private static readonly JsonDocumentOptions s_withComments = new() { CommentHandling = JsonCommentHandling.Skip };

    private readonly JobContext _job;
    private readonly JsonObject _root;

    /// <summary>Every component that names a sprite, with the path of its node.</summary>
    private readonly List<(string Path, JsonObject Component, string Sprite)> _slots = [];

    public Skeleton(JobContext job, string id, float scale)
    {
        _job = job;
        _root = Read("MapResident", text => text
            .Replace("$id", id, StringComparison.Ordinal)
            .Replace("$scale", scale.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal));
        FindSlots(_root, "");
    }

    /// <summary>The names of the sprites that it has a place for.</summary>
    public IEnumerable<string> Parts => _slots.Select(slot => slot.Sprite).Distinct();

    private IEnumerable<JsonArray> States =>
        _root["components"]![nameof(Animator)]!["controller"]!["states"]!.AsArray().Cast<JsonArray>();

    /// <summary>The resident's object, with its clips written in and its other places left empty.</summary>
    public JsonObject Describe(IReadOnlyCollection<string> parts)
    {
        foreach (var slot in _slots.Where(slot => !parts.Contains(slot.Sprite)))
            slot.Component[SpriteKey] = null;
        foreach (var state in States)
            state[1] = ClipOf(state);
        return _root;
    }

    /// <summary>The same clips, each also holding the given places to a costume's parts, or to nothing.</summary>
    public JsonObject DescribeOverride(IEnumerable<string> places, IReadOnlyCollection<string> parts)
    {
        JsonArray states = [];
        foreach (var state in States)
        {
            var clip = ClipOf(state);
            clip["sprites"] = new JsonArray([.. _slots
                .Where(slot => places.Contains(slot.Sprite))
                .Select(slot => Hold(slot.Path, parts.Contains(slot.Sprite) ? slot.Sprite : null))]);
            states.Add(new JsonArray(state[0]!.DeepClone(), clip));
        }

        return new JsonObject { ["$type"] = nameof(OverrideController), ["states"] = states };
    }

    private static JsonArray Hold(string path, string? sprite) => new(path, new JsonArray(new JsonArray(0, sprite)));

    private JsonObject ClipOf(JsonArray state) => Read((string)state[1]!, text => text);

    private JsonObject Read(string name, Func<string, string> fillIn)
    {
        var file = Folder + name + PackageArchive.DescriptionExtension;
        try
        {
            return JsonNode.Parse(fillIn(_job.ReadText(file)), documentOptions: s_withComments)!.AsObject();
        }
        catch (JsonException exception)
        {
            throw new ContentException(file, (int)(exception.LineNumber ?? 0) + 1, exception.Message);
        }
    }

    private void FindSlots(JsonNode node, string path)
    {
        foreach (var (_, component) in node["components"]?.AsObject() ?? [])
        {
            if (component?[SpriteKey] is { } sprite)
                _slots.Add((path, component.AsObject(), (string)sprite!));
        }

        foreach (var child in node["children"]?.AsArray() ?? [])
            FindSlots(child!, $"{path}/{child!["name"]}".TrimStart('/'));
    }
}
