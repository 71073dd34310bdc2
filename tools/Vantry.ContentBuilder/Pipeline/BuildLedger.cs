using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Vantry.ContentBuilder;

/// <summary>What one build tells the next.</summary>
/// <param name="Builder">The hash of the sources of the builder that wrote it.</param>
internal sealed partial record BuildLedger(string Builder, Dictionary<string, JobRecord> Jobs)
{
    private const string Location = "obj/ledger.json";

    private static string ThisBuilder => typeof(BuildLedger).Assembly
        .GetCustomAttributes<AssemblyMetadataAttribute>().Single(attribute => attribute.Key == "SourceHash").Value!;

    /// <summary>The records that this very builder left; none if they are missing or unreadable.</summary>
    public static Dictionary<string, JobRecord> Load(ContentFolder folder)
    {
        try
        {
            var ledger = JsonSerializer.Deserialize(
                File.ReadAllBytes(folder.FullPath(Location)), Json.Default.BuildLedger);
            return ledger?.Builder == ThisBuilder ? ledger.Jobs : [];
        }
        catch (Exception exception) when (exception is IOException or JsonException)
        {
            return [];
        }
    }

    public static void Save(ContentFolder folder, Dictionary<string, JobRecord> jobs) => File.WriteAllBytes(
        folder.FullPath(Location),
        JsonSerializer.SerializeToUtf8Bytes(new BuildLedger(ThisBuilder, jobs), Json.Default.BuildLedger));

    [JsonSerializable(typeof(BuildLedger))]
    private sealed partial class Json : JsonSerializerContext;
}
