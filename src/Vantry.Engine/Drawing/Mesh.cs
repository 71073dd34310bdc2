using System.Runtime.InteropServices;
using SkiaSharp;

namespace Vantry.Engine;

/// <summary>Triangles that show parts of a sprite, all in the colour of the image they belong to.</summary>
public sealed class Mesh
{
    // The raster surface skips a triangle that smears one line of texels. Shifting each corner's texel by this much
    // of its position gives it an area, invisibly.
    private const float TexelSpread = 2e-5f;

    private readonly List<Vertex> _vertices = [];
    private readonly List<Vertex> _corners = [];
    private (Vertex[] Corners, Vector2 SpriteSize, SKVertices? Vertices) _built = ([], default, null);

    public void Clear()
    {
        _vertices.Clear();
        _corners.Clear();
    }

    /// <param name="position">In the node's space.</param>
    /// <param name="uv">The point of the sprite, from (0, 0) lower left to (1, 1) upper right.</param>
    public void AddVertex(Vector2 position, Vector2 uv) => _vertices.Add(new Vertex(position, uv));

    /// <summary>Joins three vertices, counted in the order they were added.</summary>
    public void AddTriangle(int a, int b, int c) => _corners.AddRange(_vertices[a], _vertices[b], _vertices[c]);

    /// <summary>The triangles ready to draw, rebuilt only when they change; null when there are none.</summary>
    internal SKVertices? ToSkia(Vector2 spriteSize)
    {
        if (spriteSize != _built.SpriteSize || !CollectionsMarshal.AsSpan(_corners).SequenceEqual(_built.Corners))
        {
            _built.Vertices?.Dispose();
            _built = ([.. _corners], spriteSize, _corners.Count > 0 ? Build(spriteSize) : null);
        }

        return _built.Vertices;
    }

    private SKVertices Build(Vector2 spriteSize)
    {
        var positions = new SKPoint[_corners.Count];
        var texels = new SKPoint[_corners.Count];
        for (var i = 0; i < _corners.Count; i++)
        {
            var (position, uv) = _corners[i];
            positions[i] = new SKPoint(position.X, -position.Y);
            texels[i] = (new Vector2(uv.X, 1 - uv.Y) * spriteSize) + ((Vector2)positions[i] * TexelSpread);
        }

        return SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texels, colors: null);
    }

    private readonly record struct Vertex(Vector2 Position, Vector2 Uv);
}
