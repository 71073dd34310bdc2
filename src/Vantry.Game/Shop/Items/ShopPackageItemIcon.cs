using System.Globalization;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>One item of a package's contents, with its count; "?" stands for a count still to be drawn.</summary>
public sealed class ShopPackageItemIcon : Component
{
    public static readonly Template<ShopPackageItemIcon> Template =
        new(() => Compose<ShopPackageItemIcon>(icon => Stack(
                icon._icon = ItemIcon(96).CenteredOn(Anchor.Center, y: 10),
                Slab(Tone.Wood.Lip, cornerRadius: 20).Named("PriceFrame").Size(84, 40).CenteredOn(Anchor.Bottom, y: 8)
                    .KeepRect(out icon._priceFrame)
                    .With(icon._price = Caption().Outlined().Stretched(new Insets(8, 0))))
            .Size(120, 120)));

    // Room for one more digit, and for two.
    private const float ThousandsWidening = 25;
    private const float TenThousandsWidening = 50;

    [Authored]
    private Label _price = null!;

    /// <summary>Optional: the strip behind the count, widened for long numbers.</summary>
    [Authored]
    private RectNode? _priceFrame;

    [Authored]
    private ItemIconSprite _icon = null!;

    private Vector2 _size;

    /// <param name="itemCount">0 or less shows "?".</param>
    public void SetItem(ItemType itemType, int itemId, int itemCount)
    {
        _icon.Replace(itemType, itemId);
        _price.Text = itemCount <= 0 ? "?" : itemCount.ToString(CultureInfo.InvariantCulture);
        if (_priceFrame is null)
            return;

        var widening = itemCount switch
        {
            >= 10000 => TenThousandsWidening,
            >= 1000 => ThousandsWidening,
            _ => 0,
        };
        _priceFrame.Size = new Vector2(FrameSize.X + widening, FrameSize.Y);
    }

    protected override void OnCreate() => _ = FrameSize;

    // Also right for an icon that is filled while it is hidden, and so not yet created.
    private Vector2 FrameSize => _size == Vector2.Zero && _priceFrame is not null ? _size = _priceFrame.Size : _size;
}
