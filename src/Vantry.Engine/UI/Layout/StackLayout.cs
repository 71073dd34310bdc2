namespace Vantry.Engine;

/// <summary>Lays children over one another, and asks for the room of the largest.</summary>
public sealed class StackLayout : LayoutGroup
{
    internal override void Arrange(Axis axis) => ArrangeOverlapping(axis);

    private protected override Demand MeasureItems(Axis axis) => MeasureOverlapping();
}
