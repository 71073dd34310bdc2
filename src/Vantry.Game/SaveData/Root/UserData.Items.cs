using System.Text.Json.Serialization;
using R3;

namespace Vantry.Game;

public sealed partial class UserData
{
    /// <summary>Publishes a spot key's id whenever such keys are added.</summary>
    [JsonIgnore]
    public Observable<int> SpotKeyChange => _spotKey;

    /// <summary>How many are held. Always 0 for icons, and for kinds that have a record of their own.</summary>
    public int GetItemCount(ItemType itemType, int itemId) => itemType switch
    {
        ItemType.Coin => ResourceData.Coin.CurrentValue,
        ItemType.Gem => ResourceData.Gem.CurrentValue,
        ItemType.Heart => Heart.CalcCurrentStamina(),
        _ => ItemData.SpendableCounter(itemType)?.GetCount(itemId) ?? 0,
    };

    public bool HasEnoughItem(ItemType itemType, int itemId, int itemCount) =>
        GetItemCount(itemType, itemId) >= itemCount;

    /// <summary>Ignores gems, which only the server can give, and kinds that have a record of their own.</summary>
    public void AddItem(ItemType itemType, int itemId, int itemCount)
    {
        if (itemCount == 0)
            return;

        ItemData.SpendableCounter(itemType)?.AddCount(itemId, itemCount);
        switch (itemType)
        {
            case ItemType.Coin:
                ResourceData.AddCoin(itemCount);
                break;
            case ItemType.Heart:
                Heart.Recover(itemCount, allowExceedMax: true);
                break;
            case ItemType.UserIcon:
                ItemData.UserIcon.AddCount(itemId, itemCount);
                break;
            case ItemType.BuildingMaterial:
                UserBuildingNotificationData.Instance.UpdateNotificationData();
                break;
            case ItemType.SpotKey:
                _spotKey.OnNext(itemId);
                break;
        }
    }

    /// <summary>Takes items without asking whether there are enough: see <see cref="HasEnoughItem"/>.</summary>
    public void ConsumeItem(ItemType itemType, int itemId, int itemCount)
    {
        if (itemCount == 0)
            return;

        switch (itemType)
        {
            case ItemType.Coin:
                ResourceData.ConsumeCoin(itemCount);
                break;
            case ItemType.Gem:
                ResourceData.ConsumeGem(itemCount);
                break;
            case ItemType.Heart:
                Heart.Consume(itemCount);
                break;
            default:
                ItemData.SpendableCounter(itemType)?.Consume(itemId, itemCount);
                break;
        }
    }

    /// <summary>Drops the spot keys of every event but one.</summary>
    public void DiscardKeys(int ignoreKeyId)
    {
        foreach (var key in MasterData.Instance.SpotKey.Array)
        {
            if (key.id != ignoreKeyId && ItemData.SpotKey.GetCount(key.id) > 0)
                ItemData.SpotKey.SetCount(key.id, 0);
        }
    }

    /// <summary>Moves the waiting rewards into the inventory. Gems stay queued until the server has them.</summary>
    public void ReceiveDroppedItems()
    {
        foreach (var item in DroppedItem.TakeAllButGems())
            AddItem(item.ItemType, item.ItemId, item.ItemCount);
    }

    /// <summary>Takes a building's whole price, or nothing.</summary>
    public bool TryPayForBuilding(int coins, IReadOnlyList<int> materialIds, IReadOnlyList<int> counts)
    {
        if (!UserBuildingNotificationData.CheckMaterials(materialIds, counts, coins))
            return false;

        ResourceData.ConsumeCoin(coins);
        foreach (var (id, count) in materialIds.Zip(counts))
            ConsumeItem(ItemType.BuildingMaterial, id, count);
        return true;
    }
}
