/*
 * Shows what came of receiving coupons, with two layouts for one class. Both templates go through
 * Build, which puts the ribbon, body text and OK button around the gift part it is given. The
 * layout and the Open overload belong together: SingleTemplate assigns the icon, costume picture
 * and count label for the three-argument Open, while CountTemplate leaves them null and needs just
 * the body text.
 */
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>Tells what the coupon box has just handed over: one gift, or how many.</summary>
public sealed class CouponReceivedPopup : UIGroupWindow
{
    private const float IconSize = 200;

    /// <summary>Shows one gift.</summary>
    public static readonly Template<CouponReceivedPopup> SingleTemplate = new(() => Build(popup => Column(
        Stack(
            Rays(340),
            popup._itemIcon = ItemIcon(IconSize).Anchored(Anchor.Center),
            popup._costumeicon = PackagedPicture(IconSize * 1.3f, IconSize * 1.3f).Anchored(Anchor.Center))
            .Size(340, 280),
        popup._itemCount = Headline()).Gap(0)));

    /// <summary>Tells how many gifts there were.</summary>
    public static readonly Template<CouponReceivedPopup> CountTemplate = new(() => Build(_ =>
        Stack(Rays(340), Icon("Hud/coupon", 180)).Size(340, 280)));

    [Authored]
    private ItemIconSprite? _itemIcon;

    [Authored]
    private PackagedImage? _costumeicon;

    [Authored]
    private Label? _itemCount;

    [Authored]
    private Label _body = null!;

    /// <summary>Shows the gift of one coupon.</summary>
    public void Open(ItemType itemType, int itemId, int itemCount)
    {
        // Both pictures are centred in the same stack, so one is switched on and the other off;
        // otherwise they would overlap.
        var isCostume = itemType == ItemType.Costume;
        _itemIcon?.Node.SetActive(!isCostume);
        _costumeicon?.Node.SetActive(isCostume);
        if (isCostume)
        {
            var picture = AssetBundleName.GetCostumeStandIllust(itemId);
            _costumeicon?.Replace(picture, picture);
        }
        else
        {
            _itemIcon?.Replace(itemType, itemId);
        }

        // A count of 3 gives the item's name, a space and "×3".
        _itemCount?.Text = $"{LocalizeUtil.GetItemName(itemType, itemId)} {CouponText.Count(itemCount)}";
        _body.Text = LocalizedString.Get("cpn_result_single");
        Show();
    }

    /// <summary>Tells how many coupons were received.</summary>
    public void Open(int receivedCouponCount)
    {
        _body.Text = LocalizedString.ReplaceWithKey("cpn_result_all", "count", receivedCouponCount);
        Show();
    }

    /// <summary>
    /// The gift part runs before _body is assigned, so a gift function must not touch _body.
    /// </summary>
    private static CouponReceivedPopup Build(Func<CouponReceivedPopup, Component> gift) =>
        Popup<CouponReceivedPopup>(width: 860, popup => Column(
            Ribbon("cpn_result_title"),
            gift(popup),
            popup._body = Body().Width(700),
            PrimaryButton("ui_ok").GoesBack()).Gap(Theme.Gap)).GoesBackOnTapBeside();
}
