using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>The prize tab: the list, or a notice once every prize is the player's.</summary>
public sealed class ShopPrizeView : ShopTabContentView
{
    [Authored]
    private Node _soldOut = null!;

    /// <summary>Covers the list's place, to show the notice in its middle.</summary>
    public static ShopPrizeView Build(RecyclingList scroller) => Compose<ShopPrizeView>(view => Area().With(
        Column(Icon("Build/finished", 200), Body("sh_sold_out").Width(900))
            .Anchored(Anchor.Center).Hidden().KeepNode(out view._soldOut))).Bind<ShopPrizeView>(scroller);

    public override void OnUpdateContent(ShopType type, bool available)
    {
        ShowList();
        _soldOut.SetActive(!available);
    }
}
