namespace Vantry.Game;

/// <summary>
/// Darkens its image's rectangle but for a hole about its middle, to point out the widget that shows through. Its
/// sprite is drawn over the whole rectangle as well, so a sliced sprite with a clear middle puts a rim around it.
/// </summary>
public sealed class TutorialHighlightUI : Component, IMeshModifier
{
    // The hole's corners, then the rectangle's, then the inner corners of the sprite's border, counted from the
    // lower left; the triangles fill the ring about the hole, then the sprite's nine slices.
    private static ReadOnlySpan<int> Triangles =>
    [
        0, 2, 1, 1, 2, 3, 1, 3, 11, 11, 3, 9, 10, 11, 8, 8, 11, 9, 10, 8, 2, 2, 0, 10,
        2, 4, 3, 3, 4, 5, 3, 5, 9, 9, 5, 7, 6, 8, 9, 6, 9, 7, 2, 8, 6, 2, 6, 4, 4, 7, 5, 4, 6, 7,
    ];

    private readonly Vector2[] _vertexPos = new Vector2[12];
    private readonly Vector2[] _vertexUV = new Vector2[12];
    private Image? _image;

    /// <summary>How far the hole reaches from the middle of the rectangle, towards the left.</summary>
    [Authored]
    public float Left { get; set; }

    [Authored]
    public float Right { get; set; }

    [Authored]
    public float Top { get; set; }

    [Authored]
    public float Bottom { get; set; }

    private Image? Image => _image ??= Find<Image>();

    public void ModifyMesh(Mesh mesh)
    {
        if (Image?.Sprite is not { } sprite)
            return;

        var rect = this.RectNode.Rect;
        var (w, h) = (rect.Width, rect.Height);
        var border = sprite.Border;
        var inner = sprite.InnerUv;

        // Half a texel in from the edge, where the sprite's own colour is, rather than what lies beyond it.
        var (low, high) = (new Vector2(0.5f) / sprite.Source.Size, Vector2.One - (new Vector2(0.5f) / sprite.Source.Size));
        Set(0, new(w / 2 - Left, h / 2 - Bottom), low);
        Set(1, new(w / 2 + Right, h / 2 - Bottom), new(high.X, low.Y));
        Set(10, new(w / 2 - Left, h / 2 + Top), new(low.X, high.Y));
        Set(11, new(w / 2 + Right, h / 2 + Top), high);
        Set(2, Vector2.Zero, low);
        Set(3, new(w, 0), new(high.X, low.Y));
        Set(8, new(0, h), new(low.X, high.Y));
        Set(9, new(w, h), high);
        Set(4, new(border.Left, border.Bottom), inner.Min);
        Set(5, new(w - border.Right, border.Bottom), new(inner.Max.X, inner.Min.Y));
        Set(6, new(border.Left, h - border.Top), new(inner.Min.X, inner.Max.Y));
        Set(7, new(w - border.Right, h - border.Top), inner.Max);

        for (var i = 0; i < _vertexPos.Length; i++)
            mesh.AddVertex(_vertexPos[i] + rect.Min, _vertexUV[i]);
        var triangles = Triangles;
        for (var i = 0; i < triangles.Length; i += 3)
            mesh.AddTriangle(triangles[i], triangles[i + 1], triangles[i + 2]);
    }

    private void Set(int index, Vector2 position, Vector2 uv) =>
        (_vertexPos[index], _vertexUV[index]) = (position, uv);
}
