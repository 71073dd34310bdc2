using System.Text.Json;

namespace Vantry.Game;

/// <summary>How much each package weighs, for telling the player the size of a download.</summary>
internal sealed class AssetBundleSizeList
{
    private const string FileName = "ab_list";
    private const float KilobytesInMegabyte = 1024;

    /// <summary>Kilobytes by package name; empty while no list is stored.</summary>
    public Dictionary<string, int> Data { get; private set; } = [];

    public void Load() => Data = LocalData.LoadCached<Dictionary<string, int>>(FileName) ?? [];

    /// <summary>Stores a downloaded list. One that does not parse changes nothing and gives false.</summary>
    public bool TryReplace(byte[]? json)
    {
        if (Parse(json) is not { } sizes)
            return false;

        LocalData.Save(sizes, FileName);
        Data = sizes;
        return true;
    }

    public float SumInMegabytes(IEnumerable<string> names) =>
        names.Sum(name => (long)Data.GetValueOrDefault(name)) / KilobytesInMegabyte;

    private static Dictionary<string, int>? Parse(byte[]? json)
    {
        try
        {
            return json is null ? null : JsonResolver.Deserialize<Dictionary<string, int>>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
