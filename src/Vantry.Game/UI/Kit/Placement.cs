namespace Vantry.Game;

/// <summary>Sizes, places and marks a widget while its template is built. Each call returns the widget.</summary>
public static class Placement
{
    extension<T>(T widget)
        where T : Component
    {
        public T Size(float width, float height) => widget.Width(width).Height(height);

        public T Width(float width)
        {
            widget.RectNode.Size = widget.RectNode.Size with { X = width };
            return widget.Hint(hint => (hint.Width, hint.FlexWidth) = (width, null));
        }

        public T Height(float height)
        {
            widget.RectNode.Size = widget.RectNode.Size with { Y = height };
            return widget.Hint(hint => (hint.Height, hint.FlexHeight) = (height, null));
        }

        public T MinWidth(float width) => widget.Hint(hint => hint.MinWidth = width);

        public T MinHeight(float height) => widget.Hint(hint => hint.MinHeight = height);

        /// <summary>Takes the width of its column, or a share of what its row has to spare.</summary>
        public T FillWidth(float share = 1) => widget.Hint(hint => hint.FlexWidth = share);

        /// <summary>Takes the height of its row, or a share of what its column has to spare.</summary>
        public T FillHeight(float share = 1) => widget.Hint(hint => hint.FlexHeight = share);

        /// <summary>Leaves the layout, and puts a point of the widget on the same point of its parent, y up.</summary>
        public T Anchored(Anchor anchor, float x = 0, float y = 0)
        {
            var node = widget.RectNode;
            node.AnchorMin = node.AnchorMax = node.Pivot = new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
            node.AnchoredPosition = new Vector2(x, y);

            // A picture keeps whatever size it is given; text and containers follow their content.
            if (node.Find<FitContent>() is null && (widget is Label || node.Find<LayoutGroup>() is not null))
                node.Add<FitContent>();
            return widget.Hint(hint => hint.Ignore = true);
        }

        /// <summary>Like <see cref="Anchored"/>, but it is the widget's middle that is put there.</summary>
        public T CenteredOn(Anchor anchor, float x = 0, float y = 0)
        {
            widget.Anchored(anchor, x, y).RectNode.Pivot = new Vector2(0.5f);
            return widget;
        }

        /// <summary>Leaves the layout, and covers the parent.</summary>
        public T Stretched(Insets margin = default)
        {
            widget.RectNode.Stretch(margin);
            return widget.Hint(hint => hint.Ignore = true);
        }

        /// <summary>Adds children in front of those it has.</summary>
        public T With(params ReadOnlySpan<Component> children)
        {
            foreach (var child in children)
                widget.Node.AddChild(child.Node);
            return widget;
        }

        /// <summary>Adds a component to the widget's node.</summary>
        public T Having(Component component)
        {
            widget.Node.Add(component);
            return widget;
        }

        /// <summary>Names the node, for animation clips and tests to find.</summary>
        public T Named(string name)
        {
            widget.Node.Name = name;
            return widget;
        }

        public T Hidden()
        {
            widget.Node.SetActive(false);
            return widget;
        }

        /// <summary>Hands out the widget's node, for a screen that shows and hides it.</summary>
        public T KeepNode(out Node node)
        {
            node = widget.Node;
            return widget;
        }

        /// <summary>Hands out the widget's rectangle, for a screen that puts things in it or aims at it.</summary>
        public T KeepRect(out RectNode rect)
        {
            rect = widget.RectNode;
            return widget;
        }

        private T Hint(Action<LayoutHint> change)
        {
            change(widget.Find<LayoutHint>() ?? widget.Node.Add<LayoutHint>());
            return widget;
        }
    }

    public static T Gap<T>(this T line, float gap)
        where T : LinearLayout
    {
        line.Spacing = gap;
        return line;
    }

    extension<T>(T group)
        where T : LayoutGroup
    {
        public T Padded(float horizontal, float vertical) => group.Padded(new Insets(horizontal, vertical));

        public T Padded(Insets padding)
        {
            group.Padding = padding;
            return group;
        }

        /// <summary>Gathers the children at a side or a corner, in place of the middle.</summary>
        public T Aligned(Anchor anchor)
        {
            (group.Alignment, group.VerticalAlignment) = AlignmentsOf(anchor);
            return group;
        }
    }

    /// <summary>Sets the text against a side or a corner, in place of the middle.</summary>
    public static Label Aligned(this Label label, Anchor anchor)
    {
        (label.Alignment, label.VerticalAlignment) = AlignmentsOf(anchor);
        return label;
    }

    private static (HorizontalAlignment, VerticalAlignment) AlignmentsOf(Anchor anchor) =>
        ((HorizontalAlignment)((int)anchor % 3), VerticalAlignment.Bottom - ((int)anchor / 3));
}
