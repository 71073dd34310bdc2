using SkiaSharp;

namespace Vantry.Engine;

/// <summary>Draws for components onto the host's surface, in the space of the node being drawn, y up.</summary>
public sealed partial class Painter : IDisposable
{
    // About once a second, the pictures of textures that were dropped are freed.
    private const int SweepFrames = 60;

    private readonly SKPaint _paint = new() { IsAntialias = true };
    private readonly SKRoundRect _roundRect = new();
    private Matrix3x2 _screenToSurface;
    private bool _isTurned;
    private float _closeness = 1;
    private float _unitPixels = 1;
    private bool _zooms;
    private SKCanvas _canvas = null!;
    private int _frames;

    private readonly SpritePaint _spritePaint = new();

    private readonly SKPaint _textPaint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>The surface to draw on. While a component draws, its origin is the node's, y down.</summary>
    public required SKCanvas Canvas
    {
        get => _canvas;
        set
        {
            // A canvas made anew for a larger window draws with the same card, whose uploads stay on record.
            if (value != _canvas && (value.Context as GRContext) != Uploads?.Gpu)
                Uploads = value.Context is GRContext gpu ? new Uploads(gpu) : null;
            _canvas = value;
        }
    }

    /// <summary>The opacity that the node inherits from the groups around it.</summary>
    public float Alpha { get; private set; } = 1;

    /// <summary>Whether the node belongs to a control that cannot be used, and is drawn without hue.</summary>
    internal bool IsGrey { get; set; }

    /// <summary>The scene whose object is being drawn.</summary>
    internal Scene? Scene
    {
        set
        {
            if (Uploads is { } uploads)
                uploads.Drawing = value;
        }
    }

    /// <summary>What was put on the graphics card behind the canvas, if it is not drawn on the processor.</summary>
    internal Uploads? Uploads { get; private set; }

    /// <summary>Maps the space that was last placed to the screen.</summary>
    internal Matrix3x2 LocalToScreen { get; private set; }

    public void FillRect(Rect rect, Color color, float cornerRadius = 0)
    {
        // Invisible rectangles that only catch the pointer are common, and often fill the screen.
        if (color.A <= 0)
            return;

        _paint.Color = Shade(color).ToSkia(Alpha);
        _paint.IsAntialias = cornerRadius > 0 || _isTurned;
        Canvas.DrawRoundRect(rect.ToSkia(), cornerRadius, cornerRadius, _paint);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _textPaint.Dispose();
        _spritePaint.Dispose();
        _roundRect.Dispose();
        LetGoOfAllStills();
        // The game's pictures would otherwise stay on the card, which outlives the painter with its window.
        Uploads?.Dispose();
    }

    /// <summary>Frees the pictures that only scenes no longer loaded have drawn.</summary>
    internal void LetGoOfScenesGone(ReadOnlySpan<Scene> loaded) => Uploads?.LetGoOfScenesGone(loaded);

    /// <summary>Starts cutting, on other threads, what a scene drew before it last went, as it comes back.</summary>
    internal void CutAhead(string sceneName) => Uploads?.CutAhead(sceneName);

    internal void BeginFrame(Color background)
    {
        if (++_frames % SweepFrames == 0)
            Uploads?.Sweep();
        _screenToSurface = new Matrix3x2(1, 0, 0, -1, 0, App.Screen.Height);
        Canvas.Clear(background.ToSkia());
        Canvas.Save();
    }

    internal void EndFrame()
    {
        Canvas.Restore();
        LetGoOfStillsNotDrawn();
    }

    internal void Place(in Matrix3x2 localToScreen, float alpha)
    {
        var m = Matrix3x2.CreateScale(1, -1) * localToScreen * _screenToSurface;
        Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
        _isTurned = m.M12 != 0 || m.M21 != 0;
        LocalToScreen = localToScreen;
        Alpha = alpha;
    }

    /// <summary>
    /// Says how close the view of the next drawings can come, so that pictures are cut sharp enough for it, and whether
    /// it zooms at all.
    /// </summary>
    internal void Reach(float closeness, float unitPixels, bool zooms) =>
        (_closeness, _unitPixels, _zooms) = (closeness, unitPixels, zooms);

    /// <summary>Draws in the space of a child until <see cref="Pop"/>.</summary>
    internal void Push(in Matrix3x2 m)
    {
        // The canvas's y points down.
        Canvas.Save();
        Canvas.Concat(new SKMatrix(m.M11, -m.M21, m.M31, -m.M12, m.M22, -m.M32, 0, 0, 1));
    }

    /// <summary>Gathers what is drawn in an area until <see cref="Pop"/>, and fades it as one picture.</summary>
    internal void BeginFade(Rect area, float opacity)
    {
        _paint.Color = Color.White.ToSkia(opacity);
        Canvas.SaveLayer(area.ToSkia(), _paint);
    }

    internal void Pop() => Canvas.Restore();

    internal void ClearClip()
    {
        Canvas.Restore();
        Canvas.Save();
    }

    internal void AddClip(in Clip clip)
    {
        Place(clip.LocalToScreen, Alpha);
        _roundRect.SetRect(clip.Area.ToSkia(), clip.CornerRadius, clip.CornerRadius);
        Canvas.ClipRoundRect(_roundRect, antialias: clip.CornerRadius > 0);
    }

    private Color Shade(Color color)
    {
        if (!IsGrey)
            return color;

        var level = Vector3.Dot(new Vector3(color.R, color.G, color.B), SpritePaint.Luminance);
        return new Color(level, level, level, color.A);
    }
}
