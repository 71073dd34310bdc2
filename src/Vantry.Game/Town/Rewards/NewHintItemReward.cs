using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A hint item that has just been revealed: its picture, its number and its name.</summary>
public sealed class NewHintItemReward : Component
{
    public static readonly Template<NewHintItemReward> Template = new(() => Compose<NewHintItemReward>(reward =>
        Card(Column(
                Stack(reward._image = Icon(0).Anchored(Anchor.Center)).Size(200, 180),
                reward._name = Heading().Width(230),
                Tag(reward._number = Caption()).Anchored(Anchor.TopLeft, 16, -16)))
            .Gap(Theme.SmallGap)));

    [Authored]
    private Image _image = null!;

    [Authored]
    private Label _number = null!;

    [Authored]
    private Label _name = null!;

    /// <param name="id">Of a row of the hint item table.</param>
    public void SetLvReward(int id)
    {
        var puzzleItemId = MasterData.Instance.HintItem.ByID(id)!.item_id;
        CacheManager.HintItemIconCache.ReplaceIcon(puzzleItemId, _image);
        _number.SetNumber(id);
        _name.Text = LocalizeUtil.GetPuzzleItemName(puzzleItemId);
    }
}
