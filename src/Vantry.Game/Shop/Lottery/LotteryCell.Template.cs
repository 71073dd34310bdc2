/*
 * Builds a cell's nodes and stores the parts that SetDeco, OnStart and the balloon's handlers
 * change later. Template stacks the base, a column of picture and name, the rarity tags and, last,
 * the hidden balloon; the helper methods build the parts that need fields of their own. The size
 * constants also feed the calculations in OnStart and PlaceName.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class LotteryCell
{
    public static readonly Template<LotteryCell> Template = new(() => Compose<LotteryCell>(cell => Stack(
            cell._base = Slab(Theme.Paper, 28).Stretched(),
            Column(
                Stack(
                    Slab(Theme.Inset, 20).Stretched(),
                    cell.Glow(),
                    cell.Holder()).Height(PictureHeight).FillWidth(),
                Stack(
                    cell._decoName = Heading().Anchored(Anchor.Center),
                    cell._infoButton = HelpButton(InfoButtonWidth).Anchored(Anchor.Center)).Height(72).FillWidth())
                .Gap(Theme.SmallGap).Padded(Padding, 14).FillWidth().FillHeight(),
            cell.RarityMarks(),
            cell.Tips())
        .Size(MinWidth, Height)));

    public const float Height = 390;

    /// <summary>
    /// MinWidth is a floor, not the final width: OnStart widens the cell for a long name or a wide
    /// picture.
    /// </summary>
    private const float MinWidth = 240, InfoButtonWidth = 60, PictureHeight = 236, Padding = 12;

    private Image Glow()
    {
        _light = Icon("Common/halo", MinWidth).Anchored(Anchor.Center);
        // The group sits on the halo alone, so the endless fade leaves the picture and the name as
        // they are.
        _alpha = _light.Node.Add(new CanvasGroup());
        return _light;
    }

    /// <summary>Where the decoration's picture is put, in the middle.</summary>
    private LayoutHint Holder()
    {
        var holder = Area();
        _container = holder.RectNode;
        return holder;
    }

    /// <summary>
    /// Both tags share one spot, because SetDeco shows at most one of them.
    /// </summary>
    private StackLayout RarityMarks() => Stack(
            LotteryInfoCell.RarityTag("gacha_rare", Tone.Coral, Anchor.Left).KeepNode(out _rare),
            LotteryInfoCell.RarityTag("gacha_super_rare", Tone.Gold, Anchor.Left).KeepNode(out _sRare))
        .Size(MinWidth - 12, 44).Anchored(Anchor.TopLeft, 6, -6).KeepNode(out _rarityNode);

    /// <summary>The description in a balloon over the cell, and what closes it: a tap anywhere on the cell.</summary>
    private StackLayout Tips()
    {
        var blocker = PointerCatcher();
        _tipsBlocker = blocker.Node.Add<TouchBlocker>();
        var balloon = Balloon(Column(_tipsText = Caption().Tinted(Theme.Ink).FillWidth()))
            .Stretched(new Insets(6, 10, 6, 104));
        var tips = Stack(blocker, balloon).Stretched().Popping();
        _animator = tips.Get<Animator>();
        tips.Node.SetActive(false);
        _tips = tips.Node;
        return tips;
    }
}
