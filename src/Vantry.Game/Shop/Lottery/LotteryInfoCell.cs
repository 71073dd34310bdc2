/*
 * Lays out a row of the odds window and fills it through SetItem, which LotteryInfo calls once for
 * each row it instantiates. The share arrives as finished text, so nothing is calculated here.
 * RarityTag is also used by LotteryInfo's summary and by LotteryCell, so a change to it shows in
 * all three places.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>One row of the odds window: a decoration, its rarity and its share of the draws.</summary>
public sealed class LotteryInfoCell : Component
{
    /// <summary>
    /// The three tags lie in one stack of fixed width, so names start at the same place whatever
    /// the rarity.
    /// </summary>
    public static readonly Template<LotteryInfoCell> Template = new(() => Compose<LotteryInfoCell>(cell => Card(Row(
            Stack(
                RarityTag("gacha_super_rare", Tone.Gold).KeepNode(out cell._sRare),
                RarityTag("gacha_rare", Tone.Coral).KeepNode(out cell._rare),
                RarityTag("gacha_common", Tone.Sky).KeepNode(out cell._normal)).Width(220),
            cell._decoName = Body().Aligned(Anchor.Left).FillWidth(),
            cell._prob = Heading().Aligned(Anchor.Right).Width(200)).Gap(24))
        .Height(Height).FillWidth()));

    public const float Height = 84;

    [Authored]
    private Node _sRare = null!;

    [Authored]
    private Node _rare = null!;

    [Authored]
    private Node _normal = null!;

    [Authored]
    private Label _decoName = null!;

    [Authored]
    private Label _prob = null!;

    public void SetItem(GachaRarity rarity, string decoName, string prob)
    {
        (_decoName.Text, _prob.Text) = (decoName, prob);
        // Each tag is set either way, so no tag is left over from the template's state, where none
        // is hidden.
        _sRare.SetActive(rarity == GachaRarity.SuperRare);
        _rare.SetActive(rarity == GachaRarity.Rare);
        _normal.SetActive(rarity == GachaRarity.Common);
    }

    /// <summary>A rarity's name on a strip of its colour, at a point of its parent.</summary>
    internal static RowLayout RarityTag(string key, Tone tone, Anchor anchor = Anchor.Center) =>
        Row(Slab(tone.Face, 20).Stretched(), Caption(key).Tinted(Theme.Paper).Outlined(tone.Lip))
            .Padded(18, 0).Height(44).Named(key).Anchored(anchor);
}
