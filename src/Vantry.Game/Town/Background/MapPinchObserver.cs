namespace Vantry.Game;

/// <summary>Waits for the first time that the player zooms in on the town, reports it, and retires for good.</summary>
public sealed class MapPinchObserver : Component
{
    private const float FirstCheckSeconds = 1;
    private const float CheckSeconds = 0.15f;
    private const float RequiredShare = 0.2f;

    // The game zooms in too, for a build or a puzzle, and that must not count.
    private bool _hasPinched;

    [Authored]
    public PanZoomBackground PanZoom { get; set; } = null!;

    protected override void OnCreate()
    {
        if (UserData.Instance.Log.MapPinchOut || !UserData.IsTutorialFinished)
            Node.SetActive(false);
        else
            StartRoutine(Watch());
    }

    protected override void OnUpdate() => _hasPinched |= App.Input.Touches.Count > 1;

    private IEnumerator<Wait> Watch()
    {
        yield return Wait.Seconds(FirstCheckSeconds);
        var map = Node.GetInParents<MapEvent>();
        var target = float.Lerp(PanZoom.MaxZoomSize, PanZoom.MinZoomSize, RequiredShare);
        while (!_hasPinched || App.Input.Touches.Count > 0 || PanZoom.Camera.Size > target || map.OnMapPinchOut is null)
            yield return Wait.Seconds(CheckSeconds);

        map.OnMapPinchOut();
        Node.SetActive(false);
    }
}
