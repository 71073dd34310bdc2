namespace Vantry.Game;

public sealed partial class MapBackground
{
    public const float ZoomInSize = 4;
    public const float ZoomDefaultSize = 6.5f;

    /// <summary>How long the camera takes into a spot, or out of it.</summary>
    public const float ZoomSeconds = 0.5f;

    private const float CenteringSeconds = 2;

    // A building's position is its foot; aimed at that, a close view would cut its roof off.
    private static readonly Vector2 s_aboveFoot = new(0, 1.5f);

    private PanZoomBackground PanZoom => field ??= Get<PanZoomBackground>();

    public void SetUserScrollEnabled(bool enable) => PanZoom.Draggable = enable;

    /// <summary>Ends with the last centring, whereas the callback of one that is replaced never comes.</summary>
    public Wait UntilCentered() => Wait.Until(() => !PanZoom.IsCentering);

    public void Centering(Vector2 targetPos, float duration, Action? onCompleted = null) =>
        PanZoom.StartCentering(targetPos, duration, onCompleted);

    /// <summary>Centres on a point at the closest zoom.</summary>
    public void CenteringAndZoom(Vector2 targetPos, float duration, Action? onCompleted = null)
    {
        PanZoom.StartZoomingToWorld(PanZoom.MinZoomSize, targetPos, duration);
        Centering(targetPos, duration, onCompleted);
    }

    /// <summary>Never calls back for a spot that is not on the map.</summary>
    public void CenteringSpot(int spotId, Action? onCompleted, bool zoom)
    {
        if (_spots.TryGetValue(spotId, out var spot))
            CenteringBuilding(spot, onCompleted, zoom);
    }

    /// <param name="zoom">Whether the camera also goes to the middle of its range.</param>
    public void CenteringBuilding(MapBuilding building, Action? onCompleted, bool zoom)
    {
        var target = MiddleOf(building);
        if (zoom)
            PanZoom.StartZoomingToWorld((PanZoom.MaxZoomSize + PanZoom.MinZoomSize) / 2, target, CenteringSeconds);
        Centering(target, CenteringSeconds, onCompleted);
    }

    public void ZoomInSpot(int spotId, float duration = 0)
    {
        if (_spots.TryGetValue(spotId, out var spot))
            PanZoom.SetZoomAndCenter(MiddleOf(spot), ZoomInSize, duration);
    }

    /// <summary>Calls back at once for a spot that is not on the map.</summary>
    public void ZoomOutSpot(int spotId, Action? onCompleted = null)
    {
        if (_spots.TryGetValue(spotId, out var spot))
            PanZoom.StartZoomingToWorld(ZoomInSize, ZoomDefaultSize, MiddleOf(spot), ZoomSeconds, onCompleted);
        else
            onCompleted?.Invoke();
    }

    private static Vector2 MiddleOf(MapBuilding building) => building.Node.Position + s_aboveFoot;
}
