namespace Vantry.Services;

/// <summary>Lies over a label of the same rectangle, underlines its links, and reports taps on them.</summary>
internal sealed class PageLinks(Label label, IReadOnlyList<PageLink> links, Action<string> onTapped)
    : Graphic, IPressHandler
{
    private const float UnderlineWidth = 2.5f;

    private readonly List<(Rect Area, string Url)> _areas = [];
    private Rect? _measuredIn;

    /// <summary>One rectangle for each line of each link.</summary>
    private List<(Rect Area, string Url)> Areas
    {
        get
        {
            if (_measuredIn != label.RectNode.Rect)
                Measure();
            return _areas;
        }
    }

    void IPressHandler.OnPointerClick(PointerEvent e)
    {
        if (UrlAt(this.RectNode.ScreenToLocal(e.Position)) is { } url)
            onTapped(url);
    }

    protected override bool Catches(Vector2 localPoint) => UrlAt(localPoint) is not null;

    protected override void Draw(Painter painter)
    {
        foreach (var (area, _) in Areas)
            painter.FillRect(area with { Height = UnderlineWidth }, Color, 0);
    }

    private string? UrlAt(Vector2 localPoint)
    {
        foreach (var (area, url) in Areas)
        {
            if (area.Contains(localPoint))
                return url;
        }

        return null;
    }

    private void Measure()
    {
        _measuredIn = label.RectNode.Rect;
        _areas.Clear();
        foreach (var link in links)
        {
            var carets = Enumerable.Range(link.Start, link.End - link.Start)
                .Select(index => (Index: index, Place: label.CaretRect(index)));
            foreach (var line in carets.GroupBy(caret => caret.Place.Y))
            {
                var first = line.First().Place;
                _areas.Add((first with { Width = RightEdgeOf(line.Last().Index) - first.X }, link.Url));
            }
        }
    }

    // After a line's last character the caret stands on the next line. That is a space, or one em wide.
    private float RightEdgeOf(int index)
    {
        var (before, after) = (label.CaretRect(index), label.CaretRect(index + 1));
        return after.Y == before.Y ? after.X : before.X + (char.IsWhiteSpace(label.Text[index]) ? 0 : label.FontSize);
    }
}
