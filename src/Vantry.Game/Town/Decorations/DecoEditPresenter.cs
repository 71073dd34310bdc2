namespace Vantry.Game;

/// <summary>Owns the town's decorations, and lets the player choose them.</summary>
public sealed class DecoEditPresenter : Presenter
{
    /// <summary>Null until the decorations have been loaded.</summary>
    public MapDeco? MapDeco { get; private set; }

    /// <summary>The area and the decoration that the player is led to; zeros outside the tutorial.</summary>
    public (int AreaId, int DecoId) Guide { get; private set; }

    private DecoEditEvent Event => Get<DecoEditEvent>();

    public IEnumerator<Wait> LoadDeco()
    {
        MapDeco = Node.FindInChildren<MapDeco>();
        yield break;
    }

    public void RegisterOnAfterPlacementEnded(Action<int, bool, bool, bool> handler) =>
        Event.OnAfterPlacementEnded += handler;

    public void SetTutorialMode(int areaId, int decoId) => Guide = (areaId, decoId);

    public void BeginPlacement(int areaId) => Event.OnAfterPlacementEnded?.Invoke(0, false, false, false);

    public bool SelectArea(int areaId) => MapDeco?.GetDecoArea(areaId) is not null;
}
