using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>The player's hint items.</summary>
public sealed class UserHintItemDate
{
    [JsonInclude, JsonPropertyName("1")]
    internal OrderedDictionary<int, ObscuredHintItemData> _hintItems = [];

    // Kept in the save's layout, though nothing reads it.
    [JsonInclude, JsonPropertyName("2")]
    internal List<int> _newHintItems = [];

    /// <summary>True until the slides that explain hint items have been shown.</summary>
    [JsonInclude, JsonPropertyName("3")]
    public bool cellTheSlideShowPrefab = true;

    /// <summary>The puzzle object that a hint item depicts; 0 for an unknown one.</summary>
    public static int GetIconId(int hintItemId) =>
        MasterData.Instance.HintItem.Array.FirstOrDefault(row => row.id == hintItemId)?.item_id ?? 0;

    /// <summary>The stored state, created on first use. An object without a hint item gets a loose one.</summary>
    /// <param name="isIconId">Whether the id is that of a puzzle object rather than of a hint item.</param>
    public ObscuredHintItemData GetHintItem(int hintItemId, bool isIconId)
    {
        var id = isIconId
            ? MasterData.Instance.HintItem.Array.FirstOrDefault(row => row.item_id == hintItemId)?.id ?? 0
            : hintItemId;
        if (_hintItems.TryGetValue(id, out var item))
            return item;

        item = new ObscuredHintItemData(id);
        if (id != 0)
            _hintItems.Add(id, item);
        return item;
    }

    public bool Exist(int hintItemId) => _hintItems.ContainsKey(hintItemId);

    public bool Unlocked(int hintItemId) => _hintItems.GetValueOrDefault(hintItemId) is { Unlocked: true };

    public bool UnlockedHint(int hintItemId) => _hintItems.GetValueOrDefault(hintItemId) is { UnlockedHint: true };

    /// <summary>How many hint items have been collected.</summary>
    public int GetDescriptionItemCount() => _hintItems.Values.Count(item => item.Unlocked);
}
