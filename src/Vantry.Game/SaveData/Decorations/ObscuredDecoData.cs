using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>One decoration's tickets, and whether they have unlocked it.</summary>
public sealed class ObscuredDecoData(int decoId)
{
    [JsonPropertyName("0")]
    public int DecoId { get; } = decoId;

    [JsonPropertyName("2")]
    public bool Unlocked { get; set; }

    /// <summary>The tickets collected.</summary>
    [JsonPropertyName("3")]
    public int Progress { get; set; }

    public DecoData? GetData() => MasterData.Instance.Deco.ByID(DecoId);

    /// <summary>Adds tickets to a locked decoration.</summary>
    /// <returns>The count while it stays locked, the surplus when this unlocks it, and 0 afterwards.</returns>
    public int AddProgress(int count)
    {
        if (Unlocked)
            return 0;

        var required = GetData()?.required_count ?? throw new InvalidOperationException($"No decoration {DecoId}.");
        var surplus = Progress + count - required;
        Unlocked = surplus >= 0;
        Progress = Math.Min(Progress + count, required);
        return Unlocked ? surplus : count;
    }

    public void ResetProgress() => (Progress, Unlocked) = (0, false);

    /// <summary>The fill of the ticket gauge.</summary>
    public float GetProgressRate()
    {
        if (Unlocked)
            return 1;

        return GetData() is { required_count: not 0 } row ? (float)Progress / row.required_count : 0;
    }

    /// <summary>A copy that is no part of the save.</summary>
    public ObscuredDecoData Clone() => (ObscuredDecoData)MemberwiseClone();
}
