using System.Globalization;
using static Vantry.Game.Kit;

namespace Vantry.Game;

/// <summary>A bought item, with its count; it may first show as a closed coupon bag that opens on it.</summary>
public sealed class ItemPackageItemIcon : Component
{
    public static readonly Template<ItemPackageItemIcon> Template =
        new(() => Compose<ItemPackageItemIcon>(icon => Stack(
                Area().Named(ItemFace).KeepNode(out icon._itemRoot).With(
                    icon._image = ItemIcon(160).CenteredOn(Anchor.Center),
                    Tag(icon._count = Heading()).Anchored(Anchor.BottomRight, 4, -4)),
                Area().Named(BagFace).KeepNode(out icon._treasureRoot).Hidden().With(
                    icon._treasureSprite = Icon("Common/empty", 140).Named(Bag).CenteredOn(Anchor.Center)),
                Area().Named(Rustling).Hidden()
                    .Having(new AudioSource { Clip = App.Resources.Sound("se_treasure_open"), PlayOnEnable = true }),
                Area().With(SparkleBurst(reach: 160, atOnce: true)).Named(Burst).Hidden())
            .Size(160, 160)
            .Having(icon._animator = new Animator { Controller = s_bagAnimator, Enabled = false })));

    /// <summary>The state in which the bag shakes, bursts open and leaves the item in its place.</summary>
    public static readonly int OpenTreasureKey = Animator.Hash(OpenTreasure);

    private const string OpenTreasure = nameof(OpenTreasure);
    private const string ItemFace = nameof(ItemFace);
    private const string BagFace = nameof(BagFace);
    private const string Bag = nameof(Bag);
    private const string Rustling = nameof(Rustling);
    private const string Burst = nameof(Burst);

    // When the bag bursts, on the beat of its sound.
    private const float Opens = 0.6f;

    private static readonly AnimatorController s_bagAnimator = new(
        new AnimatorState("Closed"),
        new AnimatorState(OpenTreasure, new AnimationClip(
            new Track(BagFace, Animated.Active, (0, 1), (Opens, 0, Ease.Step)),
            new Track(ItemFace, Animated.Active, (0, 0), (Opens, 1, Ease.Step)),
            new Track(Rustling, Animated.Active, (0, 1)),
            new Track(Burst, Animated.Active, (0, 0), (Opens, 1, Ease.Step)),
            ResultDropItem.Rattle($"{BagFace}/{Bag}", restUntil: Opens),
            new Track($"{BagFace}/{Bag}", Animated.ScaleX, (0, 1), (0.5f, 0.92f), (Opens, 1.35f, Ease.QuadraticOut)),
            new Track($"{BagFace}/{Bag}", Animated.ScaleY, (0, 1), (0.5f, 1.1f), (Opens, 1.25f, Ease.QuadraticOut)),
            new Track(ItemFace, Animated.Scale, (Opens, 0.4f), (0.85f, 1.2f, Ease.BackOut), (1.05f, 1, Ease.CubicInOut)))));

    [Authored]
    private ItemIconSprite _image = null!;

    [Authored]
    private Label _count = null!;

    [Authored]
    private Animator _animator = null!;

    [Authored]
    private Node _itemRoot = null!;

    [Authored]
    private Node _treasureRoot = null!;

    [Authored]
    private Image _treasureSprite = null!;

    private Vector2 _preferredSize;

    /// <summary>Whether the closed bag shows, as it does until it has been opened.</summary>
    public bool IsTreasure => _treasureRoot.ActiveSelf;

    /// <summary>Shows the item itself, fitted into the whole icon.</summary>
    public void SetItem(ItemType itemType, int itemId, int itemCount)
    {
        _image.PreferredSize = this.RectNode.Size;
        _image.Replace(itemType, itemId);
        _count.Text = itemCount.ToString(CultureInfo.InvariantCulture);
        SetIsTreasure(false, 0);
    }

    /// <summary>Shows the closed coupon bag in place of the item, or the item again.</summary>
    public void SetIsTreasure(bool isTreasure, int couponId)
    {
        _treasureRoot.SetActive(isTreasure);
        _itemRoot.SetActive(!isTreasure);
        if (isTreasure)
            CacheManager.IconCache.ReplaceCouponBagIconWithPreferredSize(couponId, _treasureSprite, PreferredSize);
    }

    /// <summary>Opens the bag on the item, and ends once the motion has played.</summary>
    public IEnumerator<Wait> PlayOpenTreasureRoutine() => _animator.PlayToEnd(OpenTreasureKey);

    protected override void OnCreate() => _ = PreferredSize;

    // Also right for an icon that is filled while it is hidden, and so not yet created.
    private Vector2 PreferredSize =>
        _preferredSize == Vector2.Zero ? _preferredSize = _treasureSprite.RectNode.Size : _preferredSize;
}
