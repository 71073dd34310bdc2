namespace Vantry.Engine;

/// <summary>A component that takes drags and pinches that start on its node or below it.</summary>
public interface IDragHandler
{
    /// <summary>Whether a touch that came down now would only catch it, and press nothing on it.</summary>
    bool IsGliding => false;

    /// <summary>A first touch came down, and may become a drag.</summary>
    void OnInitializePotentialDrag(PointerEvent e)
    {
    }

    /// <summary>The pointer has gone further than <see cref="Input.DragThreshold"/>.</summary>
    void OnBeginDrag(PointerEvent e)
    {
    }

    /// <summary>Runs in each frame in which the pointer moved, from the one in which the drag began.</summary>
    void OnDrag(PointerEvent e)
    {
    }

    /// <summary>Comes after the pointer-up, while the touches still count.</summary>
    void OnEndDrag(PointerEvent e)
    {
    }
}
