/*
 * Lays a page out as nodes inside the view. OnCreate builds one scroller around one column, hidden
 * at first, and both last as long as the view; Present swaps the column's rows each time a fetch
 * ends. BuildRow makes one row per block, with labels that AddText takes from the current
 * ServiceLook.
 */
namespace Vantry.Services;

public sealed partial class LocalWebView
{
    private const float ListIndent = 56;
    private const float MarkerGap = 14;
    private const float SpaceAboveHeading = 22;

    private static IServiceLook Look =>
        ServiceLook.Current ?? throw new InvalidOperationException("The game has not handed over its look.");

    protected override void OnCreate()
    {
        _page = new RectNode("Page").Add(new ColumnLayout { Spacing = 14, Padding = new Insets(28, 20) });
        _scroller = Look.BuildScroller(_page);
        // Hide reaches through _scroller, so it can only run once the scroller is built.
        Hide();
        Node.AddChild(_scroller.RectNode.Stretch());
    }

    private void Present(IReadOnlyList<PageBlock> blocks)
    {
        // The loop walks a copy, so that destroying a row cannot disturb the list it is reading.
        foreach (var row in _page.Node.Children.ToArray())
            row.DestroyImmediately();
        foreach (var block in blocks)
            _page.Node.AddChild(BuildRow(block));
        _scroller.Offset = 0;
    }

    private RectNode BuildRow(PageBlock block)
    {
        var row = new RectNode(block.Kind.ToString());
        var above = block.Kind == PageBlockKind.Heading ? SpaceAboveHeading : 0;
        row.Add(new RowLayout { VerticalAlignment = VerticalAlignment.Top, Padding = new Insets(0, 0, 0, above) });
        if (block.Depth > 0)
        {
            row.Get<RowLayout>().Spacing = MarkerGap;
            // The marker's column widens with depth: 56 at depth 1, 112 at depth 2. A later block
            // of the same item has an empty marker but keeps the column, so its text lines up with
            // the first.
            var marker = AddText(row, block.Kind, block.Marker, new LayoutHint { Width = block.Depth * ListIndent });
            marker.Alignment = HorizontalAlignment.Right;
        }

        var label = AddText(row, block.Kind, block.Text, new LayoutHint { Width = 0, FlexWidth = 1 });
        if (block.Links.Count > 0)
        {
            var links = new PageLinks(label, block.Links, Load) { Color = Look.LinkColor };
            label.Node.AddChild(new RectNode("Links").Stretch()).Add(links);
        }

        // A label has one colour, so a link among other words is only underlined.
        if (block.Links.Sum(link => link.End - link.Start) == block.Text.Length)
            label.Color = Look.LinkColor;
        return row;
    }

    private static Label AddText(RectNode row, PageBlockKind kind, string text, LayoutHint width)
    {
        var label = Look.BuildPageText(kind);
        (label.Text, label.Wraps, label.Alignment) = (text, true, HorizontalAlignment.Left);
        row.AddChild(label.Node).Add(width);
        return label;
    }
}
