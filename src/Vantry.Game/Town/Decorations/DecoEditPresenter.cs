namespace Vantry.Game;

/// <summary>Lets the player choose the decoration of each area.</summary>
public sealed partial class DecoEditPresenter : Presenter
{
    /// <summary>The area and the decoration that the player is led to; zeros outside the tutorial.</summary>
    public (int AreaId, int DecoId) Guide { get; private set; }

    private DecoEditEvent Event => Get<DecoEditEvent>();

    public void RegisterOnAfterPlacementEnded(Action<int, bool, bool, bool> handler) =>
        Event.OnAfterPlacementEnded += handler;

    public void SetTutorialMode(int areaId, int decoId) => Guide = (areaId, decoId);

    public void BeginPlacement(int areaId) => Event.OnAfterPlacementEnded?.Invoke(0, false, false, false);

    public bool SelectArea(int areaId) => MapDeco?.GetDecoArea(areaId) is not null;
}
