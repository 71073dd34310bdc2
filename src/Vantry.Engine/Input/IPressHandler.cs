namespace Vantry.Engine;

/// <summary>Takes presses on its node, and on those below it that have no handler of their own.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent e)
    {
    }

    /// <summary>The pointer was released, wherever that was, or began to drag another node.</summary>
    void OnPointerUp(PointerEvent e)
    {
    }

    /// <summary>Follows the pointer-up of a release over the node that was pressed.</summary>
    void OnPointerClick(PointerEvent e)
    {
    }

    /// <summary>Comes in place of the pointer-up when the window loses the mouse.</summary>
    void OnPointerCancel(PointerEvent e)
    {
    }
}
