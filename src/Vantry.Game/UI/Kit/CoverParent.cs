namespace Vantry.Game;

/// <summary>Scales its node, with all that is on it, until it covers the parent.</summary>
public sealed class CoverParent : Component
{
    protected override void OnLateUpdate()
    {
        var ratio = ((RectNode)Node.Parent!).Size / this.RectNode.Size;
        Node.LocalScale = new Vector2(Math.Max(ratio.X, ratio.Y));
    }
}
