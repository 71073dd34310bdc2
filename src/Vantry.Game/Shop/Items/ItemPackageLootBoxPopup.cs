using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Reveals a package's bonus item: a closed coupon bag that opens on it.</summary>
public sealed class ItemPackageLootBoxPopup : UIGroupWindow
{
    private const float IconSize = 260;

    public static readonly Template<ItemPackageLootBoxPopup> Template = new(() => Popup<ItemPackageLootBoxPopup>(
        width: 900,
        popup => Column(
            Ribbon("sh_package_bonus_title"),
            Stack(Rays(IconSize * 1.6f), Area().KeepRect(out popup._iconRoot)).Size(IconSize + 80, IconSize + 80),
            popup._contents = Headline().Width(780).MinHeight(64),
            popup._okButton = PrimaryButton("ui_ok").GoesBack().Having(popup._okFade = new CanvasGroup()))));

    [Authored]
    private RectNode _iconRoot = null!;

    [Authored]
    private Button _okButton = null!;

    [Authored]
    private Label _contents = null!;

    [Authored]
    private CanvasGroup _okFade = null!;

    private ItemPackageItemIcon? _icon;

    private string _revealed = "";

    /// <param name="couponBagId">Picks the picture of the closed bag.</param>
    public void Open(ItemType itemType, int itemId, int itemCount, int couponBagId)
    {
        _icon = ItemPackageItemIcon.Template.Instantiate(_iconRoot);
        _icon.Size(IconSize, IconSize).Anchored(Anchor.Center);
        _icon.SetItem(itemType, itemId, itemCount);
        _icon.SetIsTreasure(true, couponBagId);
        _revealed = LocalizeUtil.GetItemName(itemType, itemId) + LocalizeUtil.GetItemCount(itemType, itemCount);

        // The text and the button keep their room while the bag is closed, so that the popup keeps its size.
        _contents.Text = " ";
        ShowButton(false);
        OnPostShow += OpenTreasure;
        Show();
    }

    /// <summary>Opens the bag once the popup has come up, and only then lets the player close it.</summary>
    public void OpenTreasure()
    {
        OnPostShow -= OpenTreasure;
        StartRoutine(Reveal());
    }

    private IEnumerator<Wait> Reveal()
    {
        if (_icon is not null)
            yield return Wait.For(_icon.PlayOpenTreasureRoutine());
        ShowButton(true);
        _contents.Text = _revealed;
    }

    private void ShowButton(bool isShown) =>
        (_okFade.Alpha, _okFade.CatchesPointer, _okFade.Interactable) = (isShown ? 1 : 0, isShown, isShown);
}
