namespace Vantry.Engine;

/// <summary>
/// Shows its own sprite and then the <see cref="PuppetPart"/>s below it, in hierarchy order, as one picture: the
/// figure is sorted, mirrored, tinted, faded and switched off as a whole.
/// </summary>
public sealed class PuppetRenderer : SpriteRenderer
{
    /// <summary>The room that the figure takes at rest, standing on its node. Parts may reach as far again.</summary>
    [Authored]
    public Vector2 Size { get; set; } = Vector2.One;

    private protected override Rect LocalBounds => new(new Vector2(-Size.X / 2, 0), Size);

    private protected override void DrawPicture(Painter painter)
    {
        // Faded one by one, the parts would show through each other.
        var isFaded = Color.A < 1 && Material != Material.Brighten;
        if (isFaded)
            painter.BeginFade(new Rect(LocalBounds.Center - (Size * 1.5f), Size * 3), Color.A);

        var color = isFaded ? Color with { A = 1 } : Color;
        DrawSprite(painter, Sprite, color);
        DrawParts(painter, Node, color);
        if (isFaded)
            painter.Pop();
    }

    private void DrawParts(Painter painter, Node parent, Color color)
    {
        foreach (var node in parent.ChildSpan)
        {
            if (!node.IsActive)
                continue;

            painter.Push(node.PlaceIn(Matrix3x2.Identity));
            if (node.Find<PuppetPart>() is { Enabled: true } part)
                DrawSprite(painter, part.Sprite, color);
            DrawParts(painter, node, color);
            painter.Pop();
        }
    }
}
