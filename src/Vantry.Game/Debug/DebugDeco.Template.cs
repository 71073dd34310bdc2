/*
 * Builds the decoration panel's nodes and, while composing them, fills the fields that OnCreate
 * later wires up. The grid on the left takes one cell a row. On the right, the selected row's id,
 * progress and actions sit in their own node, so RefreshInfo can hide them together while the two
 * actions for all rows stay in view.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class DebugDeco
{
    public static readonly Template<DebugDeco> Template = new(() => Compose<DebugDeco>(panel => Frame(
        "debug_deco_title", out panel._close,
        Row(
            Scroller(panel._content = Grid(140, 140)).FillWidth().FillHeight(),
            Column(
                Column(
                    panel._infoId = Headline().Named("Id"),
                    panel._infoProgress = Heading().Named("Progress"),
                    panel._unlockDeco = Action(Tone.Go, "debug_unlock"),
                    panel._lockDeco = Action(Tone.Coral, "debug_lock"),
                    panel._addTicket = Action(Tone.Sky, "debug_add_ticket"),
                    panel._setIsNewDeco = Action(Tone.Sky, "debug_set_new"))
                    .Gap(Theme.SmallGap).Aligned(Anchor.Top).FillHeight().KeepNode(out panel._info),
                panel._addAll = Action(Tone.Go, "debug_add_all"),
                panel._removeAll = Action(Tone.Coral, "debug_remove_all"))
                .Width(420).FillHeight()).Height(740))
        .Width(1500).Anchored(Anchor.Center, y: -24)));
}
