using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A booster's tab: how many the player has, and for extra time what one adds.</summary>
public sealed class ShopBoosterView : ShopTabContentView
{
    [Authored]
    private BoosterType _boosterType;

    [Authored]
    private Label _currentItemCount = null!;

    [Authored]
    private Label? _extendTimeTitle;

    /// <summary>The row above the list, to stand where <paramref name="scroller"/>'s tabs say what they are.</summary>
    public static ShopBoosterView Build(BoosterType boosterType, RecyclingList scroller) =>
        Compose<ShopBoosterView>(view =>
        {
            view._boosterType = boosterType;
            var row = Row().Gap(40);
            if (boosterType == BoosterType.ExtendTime)
                row.With(view._extendTimeTitle = Heading());
            return row.With(view._currentItemCount = Heading().Tinted(Theme.SoftInk));
        }).Bind<ShopBoosterView>(scroller);

    public override void OnUpdateContent(ShopType type, bool available)
    {
        var owned = UserData.Instance.GetItemCount(ItemType.Booster, (int)_boosterType);
        _currentItemCount.Text = LocalizedString.ReplaceWithKey("sh_current_count", "count", owned);
        _currentItemCount.Node.SetActive(true);
        _extendTimeTitle?.Text = LocalizedString.ReplaceWithKey(
            "sh_tab_extend_body", "time", MasterData.Instance.Constant.booster_extend_sec);
        ShowList();
    }
}
