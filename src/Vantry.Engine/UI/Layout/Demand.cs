namespace Vantry.Engine;

/// <summary>The room a node asks for along one axis.</summary>
/// <param name="Min">What it keeps however tight things get.</param>
/// <param name="Flex">Its share of the spare room; 0 for none.</param>
internal readonly record struct Demand(float Min, float Preferred, float Flex = 0)
{
    /// <summary>What a node asks for. The layouts of its branch must have been measured.</summary>
    public static Demand Of(RectNode node, Axis axis)
    {
        LayoutHint? hint = null;
        LayoutGroup? group = null;
        Graphic? graphic = null;
        foreach (var component in node.ComponentSpan)
        {
            if (!component.Enabled)
                continue;

            hint ??= component as LayoutHint;
            group ??= component as LayoutGroup;
            graphic ??= component as Graphic;
        }

        var content = group?.Measured(axis) ?? OfGraphic(graphic, axis);
        return hint?.Adjust(content, axis) ?? content;
    }

    /// <summary>The size it takes when it has some room to itself.</summary>
    public float Within(float room) => Math.Max(Min, Flex > 0 ? room : Math.Min(Preferred, room));

    /// <summary>What this and another ask for when they share the same room.</summary>
    public Demand Max(Demand other) =>
        new(Math.Max(Min, other.Min), Math.Max(Preferred, other.Preferred), Math.Max(Flex, other.Flex));

    private static Demand OfGraphic(Graphic? graphic, Axis axis)
    {
        if (graphic is null)
            return default;

        var size = axis == Axis.Horizontal ? graphic.PreferredWidth : graphic.PreferredHeight(graphic.RectNode.Size.X);

        // Text can wrap or shrink; a picture would only be squashed.
        return new Demand(graphic is Label ? 0 : size, size);
    }
}
