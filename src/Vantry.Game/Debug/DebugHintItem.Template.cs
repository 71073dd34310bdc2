/*
 * Builds the hint item panel's nodes and fills the fields that OnCreate later wires up. The
 * scrolling grid takes one cell a row. Beside it, the selected item's id and its four actions
 * share one node, which RefreshInfo hides while nothing is selected; the four actions for all
 * items lie outside that node, so they can be used without a selection.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class DebugHintItem
{
    public static readonly Template<DebugHintItem> Template = new(() => Compose<DebugHintItem>(panel => Frame(
        "debug_hint_title", out panel._close,
        Row(
            Scroller(panel._content = Grid(140, 140)).FillWidth().FillHeight(),
            Column(
                Column(
                    panel._infoId = Headline().Named("Id"),
                    panel._unlock_description = Action(Tone.Go, "debug_unlock_description"),
                    panel._lock_description = Action(Tone.Coral, "debug_lock_description"),
                    panel._unlock_hint = Action(Tone.Go, "debug_unlock_hint"),
                    panel._lock_hint = Action(Tone.Coral, "debug_lock_hint"))
                    .Gap(Theme.SmallGap).Aligned(Anchor.Top).FillHeight().KeepNode(out panel._info),
                panel._all_description_unlocked = Action(Tone.Go, "debug_all_description_unlocked"),
                panel._all_description_locked = Action(Tone.Coral, "debug_all_description_locked"),
                panel._all_hint_unlocked = Action(Tone.Go, "debug_all_hint_unlocked"),
                panel._all_hint_locked = Action(Tone.Coral, "debug_all_hint_locked"))
                .Gap(Theme.SmallGap).Width(480).FillHeight()).Height(780))
        .Width(1560).Anchored(Anchor.Center, y: -24)));
}
