using SkiaSharp;

namespace Vantry.Engine;

/// <summary>
/// The parts that a painter has put on its graphics card. Such a picture may only be freed on the thread that draws,
/// so the parts of a texture that was dropped without being disposed are freed here, not by the finalizer.
/// </summary>
internal sealed class Uploads(GRContext? gpu) : IDisposable
{
    private readonly List<(WeakReference<Texture> Texture, Rect Area, TexturePart Part)> _parts = [];

    // By scene name, the parts that the scene drew before it last went, to be cut again ahead of its return.
    private readonly Dictionary<string, List<(WeakReference<Texture> Texture, Rect Area, SKSizeI Size)>> _shownAtDeparture = [];
    private readonly List<WeakReference<Texture>> _cutAhead = [];

    // The parts on the card that the scene on its way drew before it last went, to be kept as the others go.
    private readonly HashSet<(Texture Texture, Rect Area)> _keptForArrival = [];

    /// <summary>The card; null only where the processor stands in for one.</summary>
    public GRContext? Gpu => gpu;

    /// <summary>The scene whose objects are being drawn, which the parts they draw are marked with.</summary>
    public Scene? Drawing { get; set; }

    /// <summary>How many sweeps a texture goes uncut before its decoded picture is let go.</summary>
    public const int RestingSweeps = 10;

    /// <summary>How many sweeps have run: a clock for how long a texture has gone uncut.</summary>
    public int Sweeps { get; private set; }

    public void Add(Texture texture, Rect area, TexturePart part)
    {
        _parts.Add((new(texture), area, part));
        Mark(part);
    }

    /// <summary>Notes that a part is drawn now, and by which scene.</summary>
    public void Mark(TexturePart part) => part.DrawnBy = Drawing;

    /// <summary>Frees every part when the painter is done: textures that live on cut theirs again if drawn.</summary>
    public void Dispose()
    {
        foreach (var (_, _, part) in _parts)
            part.Dispose();
        _parts.Clear();
        LetGoOfCutAhead();
        _keptForArrival.Clear();
    }

    /// <summary>
    /// Frees the parts that were last drawn by a scene no longer loaded, once another has replaced it: a scene's
    /// pictures would otherwise stay on the card beside the next one's, for as long as their textures are kept for a
    /// later visit. A scene replaced by one of its own name, such as a stage played again, leaves them to it, and so are
    /// those of pictures that both show, such as a button's, which the scene that came drew before. What the scene drew
    /// is noted, to be cut ahead of its return.
    /// </summary>
    public void LetGoOfScenesGone(ReadOnlySpan<Scene> loaded)
    {
        var staying = loaded[0].Name;
        Dictionary<string, List<(WeakReference<Texture>, Rect, SKSizeI)>>? drawn = null;
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            var (texture, area, part) = _parts[i];
            if (part.IsDisposed || part.DrawnBy is not { } scene || scene.Name == staying || IsAmong(scene, loaded))
                continue;
            if (texture.TryGetTarget(out var shared) && _keptForArrival.Contains((shared, area)))
                continue;

            var size = part.Image.Info.Size;
            part.Dispose();
            _parts.RemoveAt(i);
            if (!texture.TryGetTarget(out var alive))
                continue;

            alive.LetGoOfDecoded();
            alive.LetGoOfResized();
            drawn ??= [];
            if (!drawn.TryGetValue(scene.Name, out var shown))
                drawn[scene.Name] = shown = [];
            shown.Add((texture, area, size));
        }

        // Freed pictures would otherwise wait in the card's cache, to be reused by others of their size.
        if (drawn is not null)
            gpu?.PurgeUnlockedResources(scratchResourcesOnly: true);

        foreach (var (name, shown) in drawn ?? [])
            _shownAtDeparture[name] = shown;
        _keptForArrival.Clear();
    }

    /// <summary>Cuts ahead, on other threads, the parts a scene drew before it last went, as it is about to come back.</summary>
    public void CutAhead(string sceneName)
    {
        // What was cut ahead for the scene before, and not drawn while it stayed, is not wanted.
        LetGoOfCutAhead();
        _keptForArrival.Clear();
        if (!_shownAtDeparture.Remove(sceneName, out var shown))
            return;

        // Gathered by texture, so that each picture is decoded once for all of its parts.
        Dictionary<Texture, List<(Rect Area, SKSizeI Size)>> byTexture = [];
        foreach (var (texture, area, size) in shown)
        {
            if (!texture.TryGetTarget(out var alive))
                continue;

            // The scene that goes shows it too: it stays on the card, rather than being cut again as the other comes.
            if (alive.ShareCut(area) is not null)
            {
                _keptForArrival.Add((alive, area));
                continue;
            }

            if (!byTexture.TryGetValue(alive, out var parts))
                byTexture[alive] = parts = [];
            parts.Add((area, size));
        }

        foreach (var (texture, parts) in byTexture)
        {
            if (texture.CutAhead(parts))
                _cutAhead.Add(new(texture));
        }
    }

    /// <summary>Counts a texture that cuts the part of its first drawing on another thread among those cutting ahead.</summary>
    public void FollowCutting(Texture texture) => _cutAhead.Add(new(texture));

    /// <summary>
    /// Whether any of the parts that <see cref="CutAhead"/> started, or that a first drawing started, is still being
    /// cut.
    /// </summary>
    public bool IsCuttingAhead
    {
        get
        {
            foreach (var texture in _cutAhead)
            {
                if (texture.TryGetTarget(out var alive) && alive.IsCuttingAhead)
                    return true;
            }

            return false;
        }
    }

    /// <summary>
    /// Frees the parts of textures that are gone, forgets those that were disposed, and lets the others rest.
    /// </summary>
    public void Sweep()
    {
        Sweeps++;
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            var (texture, area, part) = _parts[i];
            if (part.IsDisposed || !texture.TryGetTarget(out var alive))
            {
                part.Dispose();
                _parts.RemoveAt(i);
            }
            else
            {
                alive.Settle(area, part);
                alive.Rest(this);
            }
        }
    }

    private void LetGoOfCutAhead()
    {
        foreach (var texture in _cutAhead)
        {
            if (texture.TryGetTarget(out var alive))
                alive.LetGoOfCutAhead();
        }

        _cutAhead.Clear();
    }

    private static bool IsAmong(Scene scene, ReadOnlySpan<Scene> loaded)
    {
        foreach (var other in loaded)
        {
            if (other == scene)
                return true;
        }

        return false;
    }
}
