namespace Vantry.Engine;

/// <summary>Finds the node that takes a kind of event, and delivers events to it.</summary>
internal static class Handlers
{
    /// <summary>The nearest node, from this one upwards, with an enabled handler of a kind.</summary>
    public static Node? FindTarget<THandler>(this Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            foreach (var component in node.ComponentSpan)
            {
                if (component is THandler && component.IsActiveAndEnabled)
                    return node;
            }
        }

        return null;
    }

    /// <summary>Calls every handler of the node that is still enabled. One that fails ends only itself.</summary>
    public static void Send<THandler, TEvent>(this Node? target, TEvent e, Action<THandler, TEvent> call)
    {
        // By index, because a handler may add components.
        for (var i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is not ({ IsActiveAndEnabled: true } and THandler handler))
                continue;

            try
            {
                call(handler, e);
            }
            catch (Exception exception)
            {
                App.Report(exception);
            }
        }
    }
}
