using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>One entry of the server's list of packages.</summary>
public sealed class AssetBundleManifestInfo
{
    public AssetBundleManifestInfo(string? fileName)
    {
        FileName = fileName;
        var parts = (fileName ?? "").Split('-', 3);
        AssetBundleName = parts.Length > 1 ? parts[0] : "";
        AssetHash = parts.Length > 2 ? parts[1] : "";
    }

    /// <summary>The name of the package's descriptor file: "name-hash-rest".</summary>
    [JsonPropertyName("0")]
    public string? FileName { get; }

    /// <summary>Whether this is the list of the packages' sizes. It is written to the file, but never read.</summary>
    public bool IsMetaAsset =>
        AssetBundleName.Contains(Game.AssetBundleName.AssetBundleSizeList, StringComparison.Ordinal);

    /// <summary>Whether the package belongs to a puzzle, and so can wait until that is played.</summary>
    [JsonIgnore]
    public bool IsLevelAsset => AssetBundleName.Contains("level_", StringComparison.Ordinal);

    [JsonIgnore]
    public string AssetBundleName { get; }

    [JsonIgnore]
    public string AssetHash { get; }

    /// <summary>The address of the descriptor file.</summary>
    [JsonIgnore]
    public string URI => URLManager.Asset + FileName;

    /// <summary>Whether the package can wait until the tutorial is over.</summary>
    public bool IsNotTutorialAsset() => !TutorialAssetList.Includes(AssetBundleName);
}
