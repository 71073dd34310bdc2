namespace Vantry.Server;

/// <summary>The JSON text of every table and text table by name, and the version of them all.</summary>
internal sealed record Datatable(IReadOnlyDictionary<string, string> Values, int UpdatedAt);
