/*
 * Lays out the time-up popup, from the title through the collected rewards and the added time to
 * the two buttons. Widgets that change are assigned to the view's fields while the tree is built,
 * so SetPuzzleData and UpdateItemCount can fill them later.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class TimeUpView
{
    public static readonly Template<TimeUpView> Template = new(() => Popup<TimeUpView>(width: 1280, view => Column(
        Ribbon("pz_ui_timeup_title"),
        Body("pz_ui_timeup_body"),
        Inset(Column(
            Row(
                Amount("Common/coin", view._coinCount = Heading()),
                Amount("Common/star", view._expCount = Heading()),
                Row(Portrait(view._supportIcon = Icon(64), size: 84), Caption("pz_ui_timeup_support"))
                    .Gap(Theme.SmallGap).KeepNode(out view._support)).Gap(3 * Theme.Gap),
            Grid(SpotRewardCell.Side, SpotRewardCell.Side).FillWidth().KeepNode(out view._items))
            .Gap(Theme.SmallGap)).FillWidth(),
        Row(Icon("Puzzle/extend", 110), view._addTimeLabel = Headline(), Card(Row(view._itemCount = Body()))),
        Row(
            view._giveupButton = SecondaryButton("pz_ui_giveup"),
            view._useItemButton = PrimaryButton("pz_ui_timeup_continue")).Gap(2 * Theme.Gap))));

    /// <summary>
    /// The label is created and stored by the caller inside the argument; this only puts an icon
    /// before it.
    /// </summary>
    private static RowLayout Amount(string icon, Label count) => Row(Icon(icon, 72), count).Gap(Theme.SmallGap);
}
