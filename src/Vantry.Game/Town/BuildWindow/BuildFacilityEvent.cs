namespace Vantry.Game;

public sealed class BuildFacilityEvent : BaseEvent
{
    public Action<BuildFacilityType>? OnChangeTab { get; set; }

    /// <summary>Gets the tab and the index of the row whose button was pressed.</summary>
    public Action<BuildFacilityType, int>? OnCellSelected { get; set; }

    /// <summary>Gets an item that the player lacks and wants to look for.</summary>
    public Action<ItemType, int>? OnCollectItem { get; set; }
}
