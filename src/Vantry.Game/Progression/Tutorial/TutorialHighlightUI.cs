namespace Vantry.Game;

/// <summary>
/// Darkens all of its image's rectangle but a hole about its middle, to single out a widget. The image's sprite is
/// stretched from its edge over the dark part, and its middle is drawn in the hole: so it needs a dark rim and a clear
/// middle. It lets taps through.
/// </summary>
public sealed class TutorialHighlightUI : Component, IMeshModifier
{
    // The ring about the hole, the ring inside the sprite's rim, and the middle within the rim.
    private static readonly int[] s_triangles =
    [
        0, 2, 1, 1, 2, 3, 1, 3, 11, 11, 3, 9, 10, 11, 8, 8, 11, 9, 10, 8, 2, 2, 0, 10,
        2, 4, 3, 3, 4, 5, 3, 5, 9, 9, 5, 7, 6, 8, 9, 6, 9, 7, 2, 8, 6, 2, 6, 4,
        4, 7, 5, 4, 6, 7,
    ];

    private readonly Vector2[] _vertexPos = new Vector2[12];
    private readonly Vector2[] _vertexUV = new Vector2[12];
    private Image? _image;

    /// <summary>How far the hole reaches from the middle of the rectangle to the left, in its units.</summary>
    [Authored]
    public float Left { get; set; }

    [Authored]
    public float Right { get; set; }

    [Authored]
    public float Top { get; set; }

    [Authored]
    public float Bottom { get; set; }

    /// <summary>The corners, in the order in which they are added to the mesh.</summary>
    public IReadOnlyList<Vector2> VertexPositions => _vertexPos;

    public void ModifyMesh(Mesh mesh)
    {
        _image ??= Find<Image>();
        if (_image?.Sprite is not { } sprite)
            return;

        var rect = _image.RectNode.Rect;
        var (w, h, border) = (rect.Width, rect.Height, sprite.Border);
        var inner = sprite.InnerUv;
        Set(0, (w / 2) - Left, (h / 2) - Bottom, 0, 0);
        Set(1, (w / 2) + Right, (h / 2) - Bottom, 1, 0);
        Set(10, (w / 2) - Left, (h / 2) + Top, 0, 1);
        Set(11, (w / 2) + Right, (h / 2) + Top, 1, 1);
        Set(2, 0, 0, 0, 0);
        Set(3, w, 0, 1, 0);
        Set(8, 0, h, 0, 1);
        Set(9, w, h, 1, 1);
        Set(4, border.Left, border.Bottom, inner.X, inner.Y);
        Set(5, w - border.Right, border.Bottom, inner.Max.X, inner.Y);
        Set(6, border.Left, h - border.Top, inner.X, inner.Max.Y);
        Set(7, w - border.Right, h - border.Top, inner.Max.X, inner.Max.Y);

        for (var i = 0; i < _vertexPos.Length; i++)
            mesh.AddVertex(_vertexPos[i], _vertexUV[i]);
        for (var i = 0; i < s_triangles.Length; i += 3)
            mesh.AddTriangle(s_triangles[i], s_triangles[i + 1], s_triangles[i + 2]);

        void Set(int index, float x, float y, float u, float v)
        {
            _vertexPos[index] = rect.Min + new Vector2(x, y);
            _vertexUV[index] = new Vector2(u, v);
        }
    }
}
