using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>The generated formatters of the server's requests and replies.</summary>
[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(ApiResponseSchema.DatatableApi))]
internal sealed partial class ApiJsonContext : JsonSerializerContext;
