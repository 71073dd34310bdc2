using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>One hint item. A puzzle offers its hint once it is both collected and revealed.</summary>
public sealed class ObscuredHintItemData(int hintItemId)
{
    [JsonPropertyName("0")]
    public int HintItemId { get; } = hintItemId;

    /// <summary>Collected: its object was among the targets of a won play.</summary>
    [JsonPropertyName("2")]
    public bool Unlocked { get; set; }

    /// <summary>Revealed, by a spot's level or in the prize shop.</summary>
    [JsonPropertyName("3")]
    public bool UnlockedHint { get; set; }

    public void SetHintItemUnlocked() => Unlocked = true;

    public void SetHintItemLocked() => Unlocked = false;

    public void SetHintUnlocked() => UnlockedHint = true;

    public void SetHintLocked() => UnlockedHint = false;

    /// <summary>A copy that is no part of the save.</summary>
    public ObscuredHintItemData Clone() => (ObscuredHintItemData)MemberwiseClone();
}
