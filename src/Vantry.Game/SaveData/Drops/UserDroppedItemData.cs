using System.Text.Json.Serialization;

namespace Vantry.Game;

/// <summary>
/// The rewards that wait to be handed over. While they fly across the map they sit in a second list, from which the
/// next load puts them back, so a quit in mid-flight loses nothing.
/// </summary>
public sealed class UserDroppedItemData
{
    [JsonInclude, JsonPropertyName("0")]
    internal List<ObscuredDroppedItem> _item = [];

    [JsonInclude, JsonPropertyName("1")]
    internal List<ObscuredDroppedItem> _temporalItem = [];

    /// <summary>The waiting rewards, in order of arrival.</summary>
    [JsonIgnore]
    public IReadOnlyList<ObscuredDroppedItem> Item => _item;

    [JsonIgnore]
    public bool HasDroppedItems => _item.Count > 0;

    /// <summary>The waiting gems, which the server has yet to credit.</summary>
    [JsonIgnore]
    public int TotalGem => _item.Where(IsGem).Sum(item => item.ItemCount);

    /// <summary>Queues a reward. Coins, gems and hearts each gather in one entry.</summary>
    public void AddItem(ItemType itemType, int itemId, int itemCount)
    {
        var gathers = itemType is ItemType.Coin or ItemType.Gem or ItemType.Heart;
        if (gathers && _item.Find(item => item.ItemType == itemType) is { } waiting)
            waiting.ItemCount += itemCount;
        else
            _item.Add(new ObscuredDroppedItem(itemType, itemId, itemCount));
    }

    /// <summary>Removes all the waiting gems.</summary>
    public void RemoveGem() => _item.RemoveAll(IsGem);

    /// <summary>Removes the gems that the server has credited. Any that were queued during the request stay.</summary>
    public void RemoveGem(int credited)
    {
        foreach (var list in (ReadOnlySpan<List<ObscuredDroppedItem>>)[_temporalItem, _item])
        {
            foreach (var gems in list.Where(IsGem))
            {
                var taken = Math.Min(credited, gems.ItemCount);
                gems.ItemCount -= taken;
                credited -= taken;
            }

            list.RemoveAll(item => IsGem(item) && item.ItemCount == 0);
        }
    }

    /// <summary>Empties the waiting list, gems included.</summary>
    public void Clear() => _item.Clear();

    /// <summary>Sets the waiting rewards aside for the length of their animation.</summary>
    public void MoveItemTotemporal()
    {
        _temporalItem.AddRange(_item);
        _item.Clear();
    }

    /// <summary>Queues the rewards that were set aside again.</summary>
    public void RestoreTemporalItem()
    {
        foreach (var item in _temporalItem)
            AddItem(item.ItemType, item.ItemId, item.ItemCount);
        _temporalItem.Clear();
    }

    internal List<ObscuredDroppedItem> TakeAllButGems()
    {
        var taken = _item.FindAll(item => !IsGem(item));
        _item.RemoveAll(item => !IsGem(item));
        return taken;
    }

    private static bool IsGem(ObscuredDroppedItem item) => item.ItemType == ItemType.Gem;
}
