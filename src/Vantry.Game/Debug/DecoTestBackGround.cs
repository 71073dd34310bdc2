/*
 * Runs the decoration test scene. OnCreate connects the two buttons and the background's taps, and
 * OnStart begins a routine that loads the icons and then the decorations. A tap is turned from a
 * screen position into a world position, and whatever clickable objects lie there are handled by
 * kind.
 */
namespace Vantry.Game;

/// <summary>
/// Drives the decoration editor over a town of decoration areas alone: a tap picks an area while the editor is open,
/// or reaches whatever else stands there.
/// </summary>
public sealed partial class DecoTestBackGround : Component
{
    private const float CenteringSeconds = 1;

    private PanZoomBackground _backGround = null!;

    [Authored]
    private Button _placementButton = null!;

    [Authored]
    private Button _debugButton = null!;

    [Authored]
    private DecoEditPresenter _decoEdit = null!;

    [Authored]
    private DebugDeco _decoDebug = null!;

    protected override void OnCreate()
    {
        _backGround = Get<PanZoomBackground>();
        _backGround.OnClicked += OnTapped;
        _placementButton.Clicked += () => _decoEdit.BeginPlacement(0);
        _debugButton.Clicked += () => _decoDebug.Node.SetActive(true);
    }

    protected override void OnStart() => StartRoutine(Load());

    private IEnumerator<Wait> Load()
    {
        yield return Wait.For(CacheManager.DecoIconCache.LoadAssetBundle());
        // Begins only once the icon bundle has loaded, as the routine waits for each step in turn.
        yield return Wait.For(_decoEdit.LoadDeco());
        // Registers a callback that does nothing, so the end of a placement sets off no further
        // step from this scene.
        _decoEdit.RegisterOnAfterPlacementEnded(static (_, _, _, _) => { });
    }

    private void OnTapped(Vector2 screenPos)
    {
        var camera = Camera.Main ?? _backGround.Camera;
        var map = App.Scenes.Active.Root.FindInChildren<MapPresenter>();
        // The loop does not stop at the first hit, so overlapping objects each receive the tap.
        foreach (var hit in Physics.FindAllAt(camera.ScreenToWorld(screenPos), Constant.LayerMask.MapClickable))
        {
            // An area takes the tap for itself: it is centred and selected, and a MapClickable on
            // the same hit is not called.
            if (hit.Find<DecoArea>() is { } area)
            {
                _backGround.StartCentering(area.Node.Position, CenteringSeconds);
                _decoEdit.SelectArea(area.AreaId);
            }
            else
            {
                hit.Find<MapClickable>()?.OnClicked(map);
            }
        }
    }
}
