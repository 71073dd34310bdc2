using System.Globalization;

namespace Vantry.Game;

// The bubble over a locked entry: how the decoration is obtained, and the way there while it is open.
public sealed partial class DecoEditView
{
    // The bubble's pointer keeps this far from the bubble's ends.
    private const float PointerMargin = 10;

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
        var parent = _tips.Parent!;
        var menu = _scrollMenu.RectNode.WorldRect;
        var (xMin, xMax) = (parent.WorldToLocal(menu.Min).X, parent.WorldToLocal(menu.Max).X);
        var (width, pivot) = (_tips.Size.X, _tips.Pivot.X);
        var t = XInParentOf(_tips, target);

        var x = Math.Clamp(t, xMin + (width * pivot), Math.Max(xMin + (width * pivot), xMax - (width * (1 - pivot))));
        _tips.LocalPosition = _tips.LocalPosition with { X = x };
        var pointer = Math.Clamp(t - x, PointerMargin - (width * pivot), (width * (1 - pivot)) - PointerMargin);
        _tipsN.LocalPosition = _tipsN.LocalPosition with { X = pointer };
    }
}
