using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>Where everything in the town is, in world units. The map and its packages are made from it.</summary>
public sealed record TownPlan
{
    public const string Resource = "Data/town";

    private static readonly JsonSerializerOptions s_format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        AllowDuplicateProperties = false,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new PointConverter() },
    };

    public required TownGround Ground { get; init; }

    public required Vector2 OpeningCenter { get; init; }

    /// <summary>Half the height of the opening view.</summary>
    public required float OpeningSize { get; init; }

    /// <summary>The foot of each spot's building, by spot id.</summary>
    public required IReadOnlyDictionary<int, Vector2> Spots { get; init; }

    /// <summary>The foot of each facility, by row id.</summary>
    public required IReadOnlyDictionary<int, Vector2> Facilities { get; init; }

    /// <summary>The middle of each decoration area's ground, by area id.</summary>
    public required IReadOnlyDictionary<int, Vector2> Areas { get; init; }

    public required Vector2 Board { get; init; }

    public required Vector2 Balloon { get; init; }

    /// <summary>For each fish, the places where it may surface.</summary>
    public required IReadOnlyList<IReadOnlyList<Vector2>> Fish { get; init; }

    public required IReadOnlyList<TownFlight> Birds { get; init; }

    /// <summary>For each butterfly, the points of its round.</summary>
    public required IReadOnlyList<IReadOnlyList<Vector2>> Butterflies { get; init; }

    /// <summary>The name of the waypoint where the builder starts.</summary>
    public required string PrimaryWaypoint { get; init; }

    public required IReadOnlyList<TownWaypoint> Waypoints { get; init; }

    public required IReadOnlyList<TownProp> Props { get; init; }

    /// <summary>Reads the plan that ships with the program.</summary>
    public static TownPlan Load() =>
        Parse(App.Resources.FindJson(Resource) ?? throw new FileNotFoundException("The town has no plan.", Resource));

    /// <exception cref="JsonException">It is not a plan.</exception>
    public static TownPlan Parse(byte[] json) =>
        JsonSerializer.Deserialize<TownPlan>(json, s_format) ?? throw new JsonException("The plan is empty.");

    private sealed class PointConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new Vector2(x, y)
                : throw new JsonException("A point is written [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<float[]>(writer, [value.X, value.Y], options);
    }
}
