/*
 * Shows a decoration event as a spot picture beside a column of reward rows. Show looks the event
 * up in the master data, and Fill sets the picture and adds a row for each drop that is a ticket
 * for some decoration. The presenter calls SetPopupOffset after Show when the panel sits inside
 * another screen.
 */
using static System.FormattableString;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A decoration event: the picture of its spot and the decorations that its tickets unlock.</summary>
public sealed class LimitedEventDecoView : Window<LimitedEventDecoEvent>
{
    public static readonly Template<LimitedEventDecoView> Template = new(() => Overlay<LimitedEventDecoView>(view =>
    {
        var picture = Inset(Stack(view._spotImage = PackagedPicture(540, 324))).Padded(10, 10);
        var rewards = Column(Body("ev_deco_event_body").FillWidth(), Column().Gap(Theme.SmallGap).FillWidth()
            .KeepNode(out view._rewardLayout)).Width(560);
        return Panel(Column(
                Ribbon("ev_deco_event_title"),
                Row(picture, rewards).Gap(32),
                view._closeButton = CloseButton()))
            .Anchored(Anchor.Center, y: -40).KeepRect(out view._popup);
    }).ShownOnArrival());

    [Authored]
    private Button _closeButton = null!;

    [Authored]
    private RectNode _popup = null!;

    [Authored]
    private PackagedImage _spotImage = null!;

    [Authored]
    private Node _rewardLayout = null!;

    /// <summary>The rows, in the order of the event's drops.</summary>
    public IEnumerable<LimitedEventDecoRewardCell> Rows => _rewardLayout.Children
        .Select(child => child.Find<LimitedEventDecoRewardCell>()).NotNull();

    /// <summary>
    /// An unknown event id leaves the picture and rows unfilled, yet the animation is still skipped
    /// if asked.
    /// </summary>
    public void Show(int eventId, bool skipAnimation)
    {
        if (MasterData.Instance.LimitedEvent.ByID(eventId) is { } limitedEvent)
            Fill(limitedEvent);
        if (skipAnimation)
            this.SkipShow();
    }

    /// <summary>
    /// Replaces X alone, so the vertical position set in the template stays.
    /// </summary>
    public void SetPopupOffset(float offsetX) => _popup.AnchoredPosition = _popup.AnchoredPosition with { X = offsetX };

    protected override void OnCreate()
    {
        GoBackOnCloseOrBeside(_closeButton);
    }

    private void Fill(LimitedEventData limitedEvent)
    {
        var spotId = limitedEvent.deco_spot_id;
        // The picture name is formatted invariantly: spot 7 gives "SpotIllust7".
        _spotImage.Replace(AssetBundleName.GetMapSpot(spotId), Invariant($"SpotIllust{spotId}"));

        var master = MasterData.Instance;
        foreach (var dropId in limitedEvent.drop_ids)
        {
            // The item's type is not asked: a ticket is known by its id alone.
            if (master.Item.ByID(dropId) is not { } item
                || master.Deco.Array.FirstOrDefault(row => row.required_ticket_id == item.item_id) is not { } deco)
            {
                continue;
            }

            // With 10 required and 4 collected, 6 remain. At 10 or more collected the result is
            // zero or negative, and the cell shows its tick instead of a number.
            var remain = deco.required_count - UserData.Instance.DecoData.GetProgress(deco.id);
            LimitedEventDecoRewardCell.Template.Instantiate(_rewardLayout)
                .SetReward(LocalizeUtil.GetDecoName(deco.id), item.type, item.item_id, remain);
        }
    }
}
