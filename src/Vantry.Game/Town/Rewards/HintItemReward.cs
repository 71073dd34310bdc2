using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A hint item that is still to be won, as a small cell.</summary>
public sealed class HintItemReward : HintItemWidget
{
    public static readonly Template<HintItemReward> Template = new(() => Compose<HintItemReward>(reward => Stack(
            Icon("Rewards/frame", 120),
            reward.Image = Icon("Common/empty", 88),
            Tag(reward.Number = Caption()).CenteredOn(Anchor.BottomRight, -20, 14))
        .Size(120, 120)));
}
