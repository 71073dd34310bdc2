using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>The descriptor of one version of a package, as the asset host serves it.</summary>
/// <param name="crc">The checksum of the package's file.</param>
/// <param name="dependency">The names of the packages that must be loaded beside this one.</param>
public sealed record AssetBundleInfo(string name, string asset_hash, uint crc, IReadOnlyList<string>? dependency)
{
    /// <summary>The address of the package's file.</summary>
    [JsonIgnore]
    public string uri => $"{URLManager.Asset}{name}-{asset_hash}";

    /// <summary>The version under which the download cache keeps the file.</summary>
    [JsonIgnore]
    public Hash128 hash128 => Hash128.Parse(asset_hash);

    /// <summary>What a download must match.</summary>
    [JsonIgnore]
    public PackageVersion Version => new(name, hash128, crc);
}
