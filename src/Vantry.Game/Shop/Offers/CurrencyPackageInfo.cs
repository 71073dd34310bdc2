using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>One open offer of a gem package.</summary>
public sealed class CurrencyPackageInfo
{
    /// <summary>The end of an offer that lasts until it is sold out.</summary>
    public const long NoEnd = -1;

    [JsonPropertyName("0")]
    public int PackageId { get; set; }

    /// <summary>The purchases left.</summary>
    [JsonPropertyName("1")]
    public int AvailableCount { get; set; }

    /// <summary>The offer's last second in Unix time, or <see cref="NoEnd"/>.</summary>
    [JsonPropertyName("2")]
    public long EndAt { get; set; }

    public void DecrementCount() => AvailableCount--;

    public bool IsExpired(long now) => EndAt >= 0 && EndAt < now;

    internal bool CanBeBought(long now) => !IsExpired(now) && AvailableCount > 0;
}
