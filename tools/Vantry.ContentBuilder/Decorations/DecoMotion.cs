using System.Text.Json;
using System.Text.Json.Nodes;

namespace Vantry.ContentBuilder;

/// <summary>
/// How a decoration moves, from the file beside its drawing: which groups move, about which point, and their tracks.
/// </summary>
internal sealed class DecoMotion
{
    public const string Extension = ".json";

    private static readonly JsonDocumentOptions s_withComments = new() { CommentHandling = JsonCommentHandling.Skip };

    private DecoMotion(string file, JsonObject root)
    {
        File = file;
        LoopCount = root["loopCount"]?.GetValue<int>() ?? 1;
        Tracks = root["tracks"]?.AsArray() ?? [];
        Pivots = (root["pivots"]?.AsObject() ?? []).ToDictionary(
            pivot => pivot.Key, pivot => new Vector2(pivot.Value![0]!.GetValue<float>(), pivot.Value[1]!.GetValue<float>()));
        Moving = [.. Tracks.Select(PathOf).Concat(Pivots.Keys).Distinct()];
        Length = Tracks.SelectMany(KeysOf).Select(key => key![0]!.GetValue<float>()).DefaultIfEmpty().Max();
    }

    public string File { get; }

    public int LoopCount { get; }

    /// <summary>The groups of the drawing that move, each of which becomes a layer of its own.</summary>
    public IReadOnlyList<string> Moving { get; }

    /// <summary>The point that a group turns about, in its own units; its origin when not given.</summary>
    public IReadOnlyDictionary<string, Vector2> Pivots { get; }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    private JsonArray Tracks { get; }

    public static DecoMotion? Read(JobContext job, string drawing)
    {
        var file = Path.ChangeExtension(drawing, Extension);
        if (!job.Exists(file))
            return null;

        try
        {
            var root = JsonNode.Parse(job.ReadText(file), documentOptions: s_withComments)!.AsObject();
            return new DecoMotion(file, root);
        }
        catch (JsonException exception)
        {
            throw new ContentException(file, (int)(exception.LineNumber ?? 0) + 1, exception.Message);
        }
        catch (Exception exception) when (exception is InvalidOperationException or NullReferenceException
            or IndexOutOfRangeException or ArgumentOutOfRangeException or FormatException)
        {
            throw new ContentException(file, 0, "Expected loopCount, pivots of [x, y] and tracks of a clip.");
        }
    }

    /// <summary>The clip that plays once for each of the motion's loops.</summary>
    public JsonObject Clip() => new() { ["loop"] = false, ["tracks"] = Tracks.DeepClone() };

    private static string PathOf(JsonNode? track) =>
        (string)(track is JsonObject named ? named["path"] : track![0])!;

    private static JsonArray KeysOf(JsonNode? track) =>
        (track is JsonObject named ? named["keys"] : track![2])!.AsArray();
}
