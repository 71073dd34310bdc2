namespace Vantry.Game;

public sealed class AssetDownloadEvent : BaseEvent
{
    /// <summary>True asks for the next resident, false for the previous one.</summary>
    public Action<bool>? OnChangeTips { get; set; }
}
