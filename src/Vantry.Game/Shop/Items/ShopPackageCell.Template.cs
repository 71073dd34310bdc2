using static Vantry.Game.Kit;

namespace Vantry.Game;

public sealed partial class ShopPackageCell
{
    public const float Height = 340;

    /// <summary>The height of the last cell, which leads to the prizes.</summary>
    public const float LinkHeight = 176;

    // Out of the layout, the link button takes no width from its content, so it is given one.
    private const float LinkWidth = 760;

    public static readonly Template<ShopPackageCell> Template = new(() => Compose<ShopPackageCell>(cell =>
    {
        var remaining = Label();
        cell._remaining = remaining.Node.Add<DurationLabel>();
        return Card(Stack(
                Column(
                        Row(cell._name = Headline().Aligned(Anchor.Left).FillWidth(), Tag(remaining)).Gap(20),
                        Row(
                            Inset(Row().Gap(24).KeepNode(out cell._icons)).Height(200).FillWidth(),
                            Column(
                                cell._description = Caption().Width(420),
                                cell._buyButton = SmallButton(Tone.Go, Icon("Common/gem", 56), cell._price = Heading())
                                    .Named("Buy").MinWidth(260)).Gap(16)).Gap(28))
                    .Gap(16).FillWidth().FillHeight().KeepNode(out cell._nameGroup),
                cell._button = SecondaryButton(Icon("Hud/coupon", 72), Heading("sh_to_prize_shop"))
                    .Named("sh_to_prize_shop").Width(LinkWidth).Anchored(Anchor.Center)))
            .Height(Height);
    }));

    private static Label Label() => Heading().Tinted(Theme.Paper);
}
