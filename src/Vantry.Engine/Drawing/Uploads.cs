using SkiaSharp;

namespace Vantry.Engine;

/// <summary>
/// The parts that a painter has put on its graphics card. Such a picture may only be freed on the thread that draws,
/// so the parts of a texture that was dropped without being disposed are freed here, not by the finalizer.
/// </summary>
internal sealed class Uploads(GRContext gpu) : IDisposable
{
    private readonly List<(WeakReference<Texture> Texture, TexturePart Part)> _parts = [];

    public GRContext Gpu => gpu;

    public void Add(Texture texture, TexturePart part) => _parts.Add((new(texture), part));

    /// <summary>Frees every part when the painter is done: textures that live on cut theirs again if drawn.</summary>
    public void Dispose()
    {
        foreach (var (_, part) in _parts)
            part.Dispose();
        _parts.Clear();
    }

    /// <summary>How many sweeps a texture goes uncut before its decoded picture is let go.</summary>
    public const int RestingSweeps = 10;

    /// <summary>How many sweeps have run: a clock for how long a texture has gone uncut.</summary>
    public int Sweeps { get; private set; }

    /// <summary>
    /// Frees the parts of textures that are gone, forgets those that were disposed, and lets the others rest.
    /// </summary>
    public void Sweep()
    {
        Sweeps++;
        for (var i = _parts.Count - 1; i >= 0; i--)
        {
            var (texture, part) = _parts[i];
            if (part.IsDisposed || !texture.TryGetTarget(out var alive))
            {
                part.Dispose();
                _parts.RemoveAt(i);
            }
            else
            {
                alive.Rest(this);
            }
        }
    }
}
