using System.Globalization;

namespace Vantry.Game;

// The bubble over a locked entry: how the decoration is obtained, and the way there while it is open.
public sealed partial class DecoEditView
{
    // The bubble's pointer keeps this far from the bubble's ends.
    private const float PointerMargin = 10;

    // Room left between the bubble and the previewed decoration, and between the bubble and the screen's sides.
    private const float PreviewMargin = 24;

    private void FillTips(DecoData row)
    {
        _lotteryButton.Node.SetActive(false);
        _decoTicketNode.SetActive(true);
        _hintText.Text = LimitedEventUtil.GetDecoGetDescription(row.id, out var available);
        switch (row.list_type)
        {
            case DecoListType.Drop or DecoListType.Event:
                _collectButton.Node.SetActive(available);
                break;
            case DecoListType.Prize:
                _decoTicketNode.SetActive(false);
                _collectButton.Node.SetActive(available);
                break;
            default:
                _decoTicketNode.SetActive(false);
                _collectButton.Node.SetActive(false);
                _lotteryButton.Node.SetActive(row.list_type == DecoListType.Lottery && available);
                break;
        }

        var remaining = Math.Max(row.required_count - Decos.GetProgress(row.id), 0);
        _remainCount.Text = remaining.ToString(CultureInfo.InvariantCulture);
        _itemIcon.Replace(ItemType.DecoTicket, row.required_ticket_id);
    }

    private void ShowTips(bool shown)
    {
        _tips.SetActive(shown);
        _tipsN.SetActive(shown);
    }

    /// <summary>Keeps the bubble over the menu, as near above the entry as it can be, with its pointer on the entry.</summary>
    private void PointTipsAtTarget(RectNode target)
    {
        var parent = (RectNode)_tips.Parent!;
        var menu = _scrollMenu.RectNode.WorldRect;
        var (xMin, xMax) = (parent.WorldToLocal(menu.Min).X, parent.WorldToLocal(menu.Max).X);
        var (width, pivot) = (_tips.Size.X, _tips.Pivot.X);
        var t = XInParentOf(_tips, target);

        var x = Math.Clamp(t, xMin + (width * pivot), Math.Max(xMin + (width * pivot), xMax - (width * (1 - pivot))));
        x = AsideOfPreview(parent, x);
        _tips.LocalPosition = _tips.LocalPosition with { X = x };
        var pointer = Math.Clamp(t - x, PointerMargin - (width * pivot), (width * (1 - pivot)) - PointerMargin);
        _tipsN.LocalPosition = _tipsN.LocalPosition with { X = pointer };
    }

    /// <summary>
    /// Moves the bubble to the side of the previewed decoration when it would cover it: the point of the preview is
    /// to see it. The side nearer to where the bubble would stand wins, if the bubble fits there on the screen.
    /// </summary>
    private float AsideOfPreview(RectNode parent, float x)
    {
        if (PreviewOnScreen() is not { } deco || !OverlapVertically(_tips.ScreenRect, deco))
            return x;

        var (width, pivot) = (_tips.Size.X, _tips.Pivot.X);
        var (a, b) = (parent.ScreenToLocal(deco.Min).X, parent.ScreenToLocal(deco.Max).X);
        var (left, right) = (Math.Min(a, b) - PreviewMargin, Math.Max(a, b) + PreviewMargin);
        if (x + (width * (1 - pivot)) <= left || x - (width * pivot) >= right)
            return x;

        var (c, d) = (parent.ScreenToLocal(Vector2.Zero).X, parent.ScreenToLocal(App.Screen.Size).X);
        var (screenLeft, screenRight) = (Math.Min(c, d) + PreviewMargin, Math.Max(c, d) - PreviewMargin);
        float[] sides = [left - (width * (1 - pivot)), right + (width * pivot)];
        var fitting = sides.Where(side => side - (width * pivot) >= screenLeft && side + (width * (1 - pivot)) <= screenRight);
        return fitting.Any() ? fitting.MinBy(side => Math.Abs(side - x)) : x;
    }

    /// <summary>The screen rectangle of the decoration previewed in the area, or of the one placed there.</summary>
    private Rect? PreviewOnScreen()
    {
        if (PreviewArea is not { } area || Camera.Main is not { } camera
            || (area.EditDeco ?? area.CurrentDeco) is not { } deco)
        {
            return null;
        }

        var bounds = deco.Node.Walk().Select(node => node.Find<SpriteRenderer>()).NotNull().Select(sprite => sprite.Bounds)
            .ToList();
        if (bounds.Count == 0)
            return null;

        var (p, q) = (camera.WorldToScreen(new Vector2(bounds.Min(r => r.X), bounds.Min(r => r.Y))),
            camera.WorldToScreen(new Vector2(bounds.Max(r => r.Max.X), bounds.Max(r => r.Max.Y))));
        return Rect.FromCorners(Vector2.Min(p, q), Vector2.Max(p, q));
    }

    private static bool OverlapVertically(Rect one, Rect other) => one.Y < other.Max.Y && other.Y < one.Max.Y;
}
