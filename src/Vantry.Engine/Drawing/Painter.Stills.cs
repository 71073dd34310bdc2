using SkiaSharp;

namespace Vantry.Engine;

public sealed partial class Painter
{
    // By group, the pictures of branches that are fading, each kept only while its group is drawn frame after frame.
    private readonly Dictionary<CanvasGroup, Still> _stills = [];
    private readonly List<CanvasGroup> _stillsDone = [];
    private SKCanvas? _screenCanvas;
    private SKSurface? _stillSurface;
    private CanvasGroup? _taking;

    /// <summary>Whether a group's picture has been drawn in this frame already.</summary>
    internal bool HasDrawnStill(CanvasGroup group) =>
        _stills.TryGetValue(group, out var still) && still.Frame == _frames;

    /// <summary>Whether a picture of the group is kept, at the screen's size.</summary>
    internal bool HoldsStill(CanvasGroup group) =>
        _stills.TryGetValue(group, out var still) && still.Image.Width == ScreenPixels.Width
        && still.Image.Height == ScreenPixels.Height;

    /// <summary>
    /// Sends what is drawn until <see cref="EndStill"/> into a picture of the screen's size, for the group. False, with
    /// nothing to end, where no surface can be made for it.
    /// </summary>
    internal bool BeginStill(CanvasGroup group)
    {
        LetGoOfStill(group);
        if (NewSurface() is not { } surface)
            return false;

        (_stillSurface, _taking, _screenCanvas) = (surface, group, _canvas);
        _canvas = surface.Canvas;
        _canvas.Clear(SKColors.Transparent);
        _canvas.Save();
        return true;
    }

    internal void EndStill()
    {
        var surface = _stillSurface!;
        _canvas.Restore();
        _canvas = _screenCanvas!;
        _stills[_taking!] = new Still(surface, surface.Snapshot(), _frames);
        (_stillSurface, _taking, _screenCanvas) = (null, null, null);
    }

    /// <summary>Draws the group's picture over the screen at an opacity, if it holds one; no clip is left.</summary>
    internal void DrawStill(CanvasGroup group, float opacity)
    {
        ClearClip();
        if (!_stills.TryGetValue(group, out var still))
            return;

        _stills[group] = still with { Frame = _frames };
        Canvas.ResetMatrix();
        _paint.Color = Color.White.ToSkia(opacity);
        Canvas.DrawImage(still.Image, 0, 0, SKSamplingOptions.Default, _paint);
    }

    // A picture that was not drawn in the frame that ends is no longer wanted: its group has stopped fading, or gone.
    private void LetGoOfStillsNotDrawn()
    {
        foreach (var (group, still) in _stills)
        {
            if (still.Frame != _frames)
                _stillsDone.Add(group);
        }

        foreach (var group in _stillsDone)
            LetGoOfStill(group);
        _stillsDone.Clear();
    }

    private void LetGoOfStill(CanvasGroup group)
    {
        if (!_stills.Remove(group, out var still))
            return;

        still.Image.Dispose();
        still.Surface.Dispose();

        // Kept in the card's cache, the surface would be memory held between one fade and the next.
        Uploads?.Gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);
    }

    private SKSurface? NewSurface()
    {
        var info = new SKImageInfo(ScreenPixels.Width, ScreenPixels.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return Uploads?.Gpu is { } gpu ? SKSurface.Create(gpu, budgeted: false, info) : SKSurface.Create(info);
    }

    private void LetGoOfAllStills()
    {
        foreach (var still in _stills.Values)
        {
            still.Image.Dispose();
            still.Surface.Dispose();
        }

        _stills.Clear();
    }

    private static SKSizeI ScreenPixels => new(App.Screen.Width, App.Screen.Height);

    private readonly record struct Still(SKSurface Surface, SKImage Image, int Frame);
}
