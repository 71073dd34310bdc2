namespace Vantry.Server;

/// <summary>The file names of the packages' descriptors, and the version of that list.</summary>
internal sealed record AssetList(string[] Values, int UpdatedAt);
