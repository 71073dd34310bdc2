namespace Vantry.Game;

/// <summary>A surface that swallows the pointer and reports taps, such as the area around a popup.</summary>
public sealed class TouchBlocker : Component, IPressHandler, IDragHandler
{
    private bool _isDragged;

    /// <summary>Raised for a tap that did not turn into a drag.</summary>
    public Action? OnClicked { get; set; }

    void IPressHandler.OnPointerDown(PointerEvent e) => _isDragged = false;

    void IDragHandler.OnBeginDrag(PointerEvent e) => _isDragged = true;

    void IPressHandler.OnPointerClick(PointerEvent e)
    {
        if (!_isDragged)
            OnClicked?.Invoke();
    }
}
