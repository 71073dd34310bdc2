/*
 * Turns a Prepare, Move, End sequence into drag calls on the target's enabled handlers, with
 * HasBegun keeping an end from being sent without a begin.
 */
namespace Vantry.Engine;

/// <summary>Gives the drag events of one gesture to one node, in their proper order.</summary>
internal sealed class DragGesture
{
    public Node? Target { get; private set; }

    public bool HasBegun { get; private set; }

    public void Prepare(Node? target, PointerEvent e)
    {
        Target = target;
        Send(e, static (handler, e) => handler.OnInitializePotentialDrag(e));
    }

    public void Move(PointerEvent e)
    {
        // The first move sends a begin and then a drag, both with the same event.
        if (!HasBegun)
        {
            HasBegun = true;
            Send(e, static (handler, e) => handler.OnBeginDrag(e));
        }

        Send(e, static (handler, e) => handler.OnDrag(e));
    }

    public void End(PointerEvent e)
    {
        if (HasBegun)
            Send(e, static (handler, e) => handler.OnEndDrag(e));

        // Cleared only after the send above, which still reads Target.
        Target = null;
        HasBegun = false;
    }

    /// <summary>
    /// With a null target this calls nothing, though Move still sets HasBegun.
    /// </summary>
    private void Send(PointerEvent e, Action<IDragHandler, PointerEvent> call) => Target.Send(e, call);
}
