using System.Collections.Immutable;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A gem pack in the gem shop's list: a pile as big as the pack, its gems, bonus and price.</summary>
public sealed class GemShopCell : ListCell
{
    public const float Height = 200;

    public static readonly Template<GemShopCell> Template = new(() => Compose<GemShopCell>(cell => Card(Row(
            Stack().Size(220, 170).KeepNode(out cell._pile),
            Column(
                    Row(Icon("Common/gem", 64), cell._itemCount = Display()).Gap(12).Aligned(Anchor.Left).FillWidth(),
                    cell._bonus = Body().Tinted(Tone.Coral.Lip).Aligned(Anchor.Left).FillWidth())
                .Gap(4).FillWidth(),
            cell._buyButton = SmallButton(Tone.Go, cell._price = Headline().Outlined()).Named("Buy").Width(320)))
        .Gap(28).Height(Height)));

    // The fewest gems for each size of pile; a bigger pack shows more gems.
    private static readonly ImmutableArray<int> s_pileSizes = [0, 100, 300, 800, 2000];

    [Authored]
    private Node _pile = null!;

    [Authored]
    private Label _itemCount = null!;

    [Authored]
    private Label _price = null!;

    [Authored]
    private Label _bonus = null!;

    [Authored]
    private Button _buyButton = null!;

    /// <summary>Gets the cell's list index and the buy button.</summary>
    public Action<int, RectNode>? OnBuyClicked { get; set; }

    public void UpdateCell(GemShopCellData data)
    {
        _price.Text = data.PriceText;
        _itemCount.Text = LocalizeUtil.GetItemCount(ItemType.Gem, data.Count);
        _bonus.Text = data.BonusCount == 0 ? "" : LocalizedString.Replace(
            LocalizedString.ReplaceWithKey(
                "gsh_bonus", "base", LocalizeUtil.GetItemCount(ItemType.Gem, data.Count - data.BonusCount)),
            "bonus",
            LocalizeUtil.GetItemCount(ItemType.Gem, data.BonusCount));
        FillPile(s_pileSizes.Count(least => data.Count >= least));
    }

    protected override void OnCreate() =>
        _buyButton.Clicked += () => OnBuyClicked?.Invoke(DataIndex, _buyButton.RectNode);

    /// <summary>Gems heaped from the back: the first is the largest, the rest lie in front and around it.</summary>
    private void FillPile(int gems)
    {
        (float X, float Y, float Size)[] places =
            [(0, 18, 130), (-58, -22, 96), (58, -22, 96), (-24, -44, 84), (34, -48, 80)];
        _pile.DestroyImmediateAllChildren();
        foreach (var (x, y, size) in places.Take(Math.Max(gems, 1)))
            _pile.AddChild(Icon("Common/gem", size).Anchored(Anchor.Center, x, y).Node);
    }
}
