namespace Vantry.Game;

/// <summary>Owns the town's decorations, and lets the player choose them.</summary>
public sealed class DecoEditPresenter : Presenter
{
    private Action<int, bool, bool, bool>? _onAfterPlacementEnded;

    /// <summary>Null until the decorations have been loaded.</summary>
    public MapDeco? MapDeco { get; private set; }

    /// <summary>The area and the decoration that the player is led to; zeros outside the tutorial.</summary>
    public (int AreaId, int DecoId) Guide { get; private set; }

    public IEnumerator<Wait> LoadDeco()
    {
        MapDeco = Node.FindInChildren<MapDeco>();
        yield break;
    }

    /// <param name="handler">Gets a spot to focus, and whether to open the events, the prizes or the gacha.</param>
    public void RegisterOnAfterPlacementEnded(Action<int, bool, bool, bool> handler) =>
        _onAfterPlacementEnded += handler;

    public void SetTutorialMode(int areaId, int decoId) => Guide = (areaId, decoId);

    public void BeginPlacement(int areaId) => _onAfterPlacementEnded?.Invoke(0, false, false, false);

    public bool SelectArea(int areaId) => MapDeco?.GetDecoArea(areaId) is not null;
}
