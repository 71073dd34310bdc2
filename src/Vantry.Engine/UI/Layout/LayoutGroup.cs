namespace Vantry.Engine;

/// <summary>
/// Sizes and places the children of its node. A group with a flexible child is flexible itself, so room reaches the
/// child from however far out it comes.
/// </summary>
public abstract class LayoutGroup : Component
{
    private readonly Demand[] _measured = new Demand[2];

    [Authored]
    public Insets Padding { get; set; }

    [Authored]
    public HorizontalAlignment Alignment { get; set; } = HorizontalAlignment.Center;

    [Authored]
    public VerticalAlignment VerticalAlignment { get; set; } = VerticalAlignment.Middle;

    /// <summary>The children that take room, with what each asked for along the axis measured last.</summary>
    private protected List<(RectNode Node, Demand Demand)> Items { get; } = [];

    internal static bool TakesRoom(Node node) =>
        node.ActiveSelf && node.Find<LayoutHint>() is not { Enabled: true, Ignore: true };

    internal Demand Measured(Axis axis) => _measured[(int)axis];

    internal void Measure(Axis axis)
    {
        Items.Clear();
        foreach (var child in Node.ChildSpan)
        {
            if (child is RectNode item && TakesRoom(item))
                Items.Add((item, Demand.Of(item, axis)));
        }

        var content = MeasureItems(axis);
        var padding = Padding.Size[(int)axis];
        _measured[(int)axis] =
            new Demand(content.Min + padding, content.Preferred + padding, Math.Min(content.Flex, 1));
    }

    internal abstract void Arrange(Axis axis);

    private protected abstract Demand MeasureItems(Axis axis);

    /// <summary>The room inside the padding.</summary>
    private protected float Room(Axis axis) => (this.RectNode.Size - Padding.Size)[(int)axis];

    /// <summary>How far from the left or the top something starts that leaves some room unused.</summary>
    private protected float Indent(Axis axis, float spare) =>
        spare * (axis == Axis.Horizontal ? Alignment.Fraction : VerticalAlignment.Fraction);

    /// <summary>Gives a child a size and an offset from the left or the top of the padding.</summary>
    private protected void Place(RectNode item, Axis axis, float offset, float size)
    {
        var position = axis == Axis.Horizontal
            ? Padding.Left + offset + (item.Pivot.X * size)
            : -(Padding.Top + offset + ((1 - item.Pivot.Y) * size));
        item.AnchorMin = item.AnchorMax = Vector2.UnitY;
        item.ExtraSize = item.ExtraSize.WithElement((int)axis, size);
        item.AnchoredPosition = item.AnchoredPosition.WithElement((int)axis, position);
    }

    /// <summary>What the items ask for when each has the whole room.</summary>
    private protected Demand MeasureOverlapping()
    {
        Demand largest = default;
        foreach (var (_, demand) in Items)
            largest = largest.Max(demand);
        return largest;
    }

    /// <summary>Aligns each item in the whole room.</summary>
    private protected void ArrangeOverlapping(Axis axis)
    {
        var room = Room(axis);
        foreach (var (item, demand) in Items)
        {
            var size = demand.Within(room);
            Place(item, axis, Indent(axis, room - size), size);
        }
    }
}
