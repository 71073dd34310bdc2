using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A hint item that has just been revealed: its picture, its number and its name.</summary>
public sealed class NewHintItemReward : HintItemWidget
{
    public static readonly Template<NewHintItemReward> Template = new(() => Compose<NewHintItemReward>(reward =>
        Card(Column(
                Stack(reward.Image = Icon(0).Anchored(Anchor.Center)).Size(200, 180),
                reward._name = Heading().Width(230),
                Tag(reward.Number = Caption()).Anchored(Anchor.TopLeft, 16, -16)))
            .Gap(Theme.SmallGap)));

    [Authored]
    private Label _name = null!;

    public override void SetLvReward(int id)
    {
        base.SetLvReward(id);
        _name.Text = LocalizeUtil.GetPuzzleItemName(PuzzleItemOf(id));
    }
}
