namespace Vantry.Engine;

/// <summary>Gives the components of a canvas their rectangle.</summary>
public static class RectNodeAccess
{
    extension(Component component)
    {
        /// <summary>The node of a component that sits on a <see cref="Engine.RectNode"/>.</summary>
        public RectNode RectNode => (RectNode)component.Node;
    }
}
