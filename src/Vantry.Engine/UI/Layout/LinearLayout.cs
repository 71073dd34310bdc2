namespace Vantry.Engine;

/// <summary>
/// Lays children out in a line. Each gets its minimum; then the rigid ones grow to their preferred size, as far as the
/// room goes; the flexible ones share the rest.
/// </summary>
public abstract class LinearLayout : LayoutGroup
{
    [Authored]
    public float Spacing { get; set; }

    private protected abstract Axis Direction { get; }

    private float Gaps => Spacing * Math.Max(Items.Count - 1, 0);

    internal override void Arrange(Axis axis)
    {
        if (axis != Direction)
        {
            ArrangeOverlapping(axis);
            return;
        }

        var (min, wanted, flex, _) = Sum();
        var spare = Room(axis) - Gaps - min;
        var granted = Math.Clamp(spare, 0, wanted);
        spare -= granted;

        var growth = wanted > 0 ? granted / wanted : 0;
        var perFlex = flex > 0 ? Math.Max(spare, 0) / flex : 0;
        var offset = Indent(axis, spare - (perFlex * flex));
        foreach (var (item, demand) in Items)
        {
            var size = demand.Flex > 0
                ? demand.Min + (demand.Flex * perFlex)
                : float.Lerp(demand.Min, demand.Preferred, growth);
            Place(item, axis, offset, size);
            offset += size + Spacing;
        }
    }

    private protected override Demand MeasureItems(Axis axis)
    {
        if (axis != Direction)
            return MeasureOverlapping();

        var (min, wanted, flex, wantedPerFlex) = Sum();
        return new Demand(Gaps + min, Gaps + min + wanted + (wantedPerFlex * flex), flex);
    }

    /// <summary>The minimums, what the rigid items want on top, the shares, and the share that suits all.</summary>
    private (float Min, float Wanted, float Flex, float WantedPerFlex) Sum()
    {
        float min = 0, wanted = 0, flex = 0, wantedPerFlex = 0;
        foreach (var (_, demand) in Items)
        {
            min += demand.Min;
            flex += demand.Flex;
            if (demand.Flex > 0)
                wantedPerFlex = Math.Max(wantedPerFlex, (demand.Preferred - demand.Min) / demand.Flex);
            else
                wanted += demand.Preferred - demand.Min;
        }

        return (min, wanted, flex, wantedPerFlex);
    }
}
