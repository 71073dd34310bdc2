namespace Vantry.Game;

// A new move replaces a running one of its kind, whose callback is then never called.
public sealed partial class PanZoomBackground
{
    public bool IsCentering => _centeringRoutine is { IsRunning: true };

    /// <summary>Brings a point of the world to the middle of the viewport. The player cannot drag meanwhile.</summary>
    public void StartCentering(Vector2 targetPos, float duration, Action? onCompleted = null)
    {
        var from = Camera.Node.Position;
        var to = from + targetPos - Camera.ScreenToWorld(_viewPortOnScreen.Center);
        Replace(ref _centeringRoutine, duration, t => MoveTo(Vector2.Lerp(from, to, t)), () =>
        {
            _centeringRoutine = null;
            onCompleted?.Invoke();
        });
    }

    /// <summary>Zooms about a point of the screen.</summary>
    public void StartZooming(
        float initialZoom, float targetZoom, Vector2 zoomCenter, float duration, Action? onCompleted = null) =>
        Replace(ref _zoomingRoutine, duration, t => Zoom(zoomCenter, float.Lerp(initialZoom, targetZoom, t)), () =>
        {
            _zoomingRoutine = null;
            onCompleted?.Invoke();
        });

    /// <summary>Zooms about a point of the screen, from the present size.</summary>
    public void StartZooming(float targetZoom, Vector2 zoomCenter, float duration, Action? onCompleted = null) =>
        StartZooming(Camera.Size, targetZoom, zoomCenter, duration, onCompleted);

    /// <summary>Zooms about the place on the screen where a point of the world is now.</summary>
    public void StartZoomingToWorld(
        float initialZoom, float targetZoom, Vector2 targetPos, float duration, Action? onCompleted = null) =>
        StartZooming(initialZoom, targetZoom, Camera.WorldToScreen(targetPos), duration, onCompleted);

    /// <summary>Zooms about the place on the screen where a point of the world is now, from the present size.</summary>
    public void StartZoomingToWorld(float targetZoom, Vector2 targetPos, float duration, Action? onCompleted = null) =>
        StartZoomingToWorld(Camera.Size, targetZoom, targetPos, duration, onCompleted);

    /// <summary>Zooms and centres on a point of the world side by side.</summary>
    public void SetZoomAndCenter(Vector2 targetPos, float zoomSize, float duration)
    {
        StartZoomingToWorld(zoomSize, targetPos, duration);
        StartCentering(targetPos, duration);
    }

    private static IEnumerator<Wait> Move(float duration, Action<float> apply, Action onCompleted)
    {
        for (var elapsed = 0f; elapsed < duration; elapsed += App.Clock.Delta)
        {
            apply(Ease.QuarticOut.Apply(elapsed / duration));
            yield return Wait.NextFrame;
        }

        apply(1);
        onCompleted();
    }

    private void Replace(ref Routine? running, float duration, Action<float> apply, Action onCompleted)
    {
        running?.Stop();

        // A move without duration ends inside the call, and its callback may have started the next one.
        if (StartRoutine(Move(duration, apply, onCompleted)) is { } started)
            running = started;
    }
}
