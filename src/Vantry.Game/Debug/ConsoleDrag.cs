namespace Vantry.Game;

/// <summary>Moves the rectangle of its node with a drag that starts on it.</summary>
public sealed class ConsoleDrag : Component, IDragHandler
{
    /// <summary>Told how far the rectangle moved, in its parent's units.</summary>
    public Action<Vector2>? Moved { get; set; }

    public void OnDrag(PointerEvent e)
    {
        var node = (RectNode)Node;
        var delta = e.Delta / (node.FindInParents<Canvas>()?.ScaleFactor ?? 1);
        node.AnchoredPosition += delta;
        Moved?.Invoke(delta);
    }
}
