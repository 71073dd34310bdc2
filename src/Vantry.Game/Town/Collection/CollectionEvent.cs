namespace Vantry.Game;

/// <summary>What the collection's widgets ask for.</summary>
public sealed class CollectionEvent : BaseEvent
{
    public Action<int>? OnResidentSelected { get; set; }

    public Action<int>? OnCostumeSelected { get; set; }

    public Action<CollectionType>? OnChangeTab { get; set; }

    /// <summary>Places the selected decoration in its area.</summary>
    public Action? OnPlacementDeco { get; set; }

    /// <summary>Leads to where the selected decoration's tickets can be had.</summary>
    public Action? OnCollectDeco { get; set; }

    public Action? OnOpenLottery { get; set; }

    public Action? OnPutOnCostume { get; set; }

    public Action? OnTakeOffCostume { get; set; }

    public Action? OnOpenCostumeShop { get; set; }
}
