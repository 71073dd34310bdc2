using System.Text.Json.Serialization;
using R3;

namespace Vantry.Game;

/// <summary>The badges of what the player can afford to build and has not yet looked at.</summary>
public sealed class UserBuildingNotificationData : SideFile<UserBuildingNotificationData>, ISideFile
{
    private readonly ReactiveProperty<bool> _buildingProperty = new();
    private readonly ReactiveProperty<bool> _spotProperty = new();
    private readonly ReactiveProperty<bool> _productionProperty = new();
    private List<int> _spotNotifications = [];
    private List<int> _productionNotifications = [];

    public static string FileName => "qdqa.oz";

    /// <summary>The spots whose badge has been seen.</summary>
    [JsonPropertyName("0")]
    public List<int> SpotChecked { get; set; } = [];

    /// <summary>The facilities whose badge has been seen.</summary>
    [JsonPropertyName("1")]
    public List<int> ProductionChecked { get; set; } = [];

    /// <summary>Whether anything has a badge.</summary>
    [JsonIgnore]
    public ReadOnlyReactiveProperty<bool> Building => _buildingProperty;

    [JsonIgnore]
    public ReadOnlyReactiveProperty<bool> Spot => _spotProperty;

    [JsonIgnore]
    public ReadOnlyReactiveProperty<bool> Production => _productionProperty;

    /// <summary>Whether the player holds the coins and, position by position, the building materials.</summary>
    public static bool CheckMaterials(IReadOnlyList<int> requiredId, IReadOnlyList<int> requiredCount, int requiredCoin)
    {
        var user = UserData.Instance;
        return user.HasEnoughItem(ItemType.Coin, 0, requiredCoin)
            && requiredId.Zip(requiredCount, (id, count) => user.HasEnoughItem(ItemType.BuildingMaterial, id, count))
                .All(enough => enough);
    }

    /// <summary>Works out every badge anew.</summary>
    public void UpdateNotificationData()
    {
        var user = UserData.Instance;
        _spotNotifications =
        [
            .. from row in MasterData.Instance.Spot.Array
               where row.disable_build == 0 && !SpotChecked.Contains(row.id) && !user.SpotData.HasSpot(row.id)
               where CheckMaterials(row.required_material_id, row.required_material_count, row.required_coin)
               select row.id,
        ];
        _productionNotifications =
        [
            .. from row in user.ProductionFacility.NextToBuild()
               where !ProductionChecked.Contains(row.id)
               where CheckMaterials(row.required_material_id, row.required_material_count, row.required_coin)
               select row.id,
        ];
        UpdateProperty();
    }

    public bool GetSpotNotificaitonById(int id) => _spotNotifications.Contains(id);

    public bool GetProductionNotificaitonById(int id) => _productionNotifications.Contains(id);

    /// <summary>Takes a spot's badge away for good, if it has one.</summary>
    public void ReadSpotNotification(int id) => Read(id, _spotNotifications, SpotChecked);

    /// <summary>Takes a facility's badge away for good, if it has one.</summary>
    public void ReadProductionNotification(int id) => Read(id, _productionNotifications, ProductionChecked);

    private void Read(int id, List<int> badged, List<int> seen)
    {
        if (!badged.Remove(id))
            return;

        if (seen.AddIfAbsent(id))
            Save();
        UpdateProperty();
    }

    private void UpdateProperty()
    {
        _spotProperty.Value = _spotNotifications.Count > 0;
        _productionProperty.Value = _productionNotifications.Count > 0;
        _buildingProperty.Value = _spotProperty.Value || _productionProperty.Value;
    }
}
