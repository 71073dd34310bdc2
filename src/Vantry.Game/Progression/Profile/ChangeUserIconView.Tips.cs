using static Vantry.Game.Kit;

namespace Vantry.Game;

// How to get more icons: a balloon over the list, which a tap anywhere on it takes away.
public sealed partial class ChangeUserIconView
{
    private TipsLayer BuildTips() => _tips = TipsLayer.Over(
        Balloon(Column(Heading("icon_tips_title"), Body("icon_tips_body").Width(800)).Gap(Theme.SmallGap))
            .Anchored(Anchor.Bottom, y: 40));
}
