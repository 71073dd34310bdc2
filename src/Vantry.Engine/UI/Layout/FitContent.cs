namespace Vantry.Engine;

/// <summary>Gives its node the size that the content prefers, unless a layout around the node sizes it.</summary>
public sealed class FitContent : Component
{
    [Authored]
    public bool FitsWidth { get; set; } = true;

    [Authored]
    public bool FitsHeight { get; set; } = true;

    internal void Fit(Axis axis)
    {
        var node = this.RectNode;
        if (!(axis == Axis.Horizontal ? FitsWidth : FitsHeight) || IsArrangedByParent)
            return;

        node.Size = node.Size.WithElement((int)axis, Demand.Of(node, axis).Preferred);
    }

    private bool IsArrangedByParent =>
        Node.Parent?.Find<LayoutGroup>() is { Enabled: true } && LayoutGroup.TakesRoom(Node);
}
