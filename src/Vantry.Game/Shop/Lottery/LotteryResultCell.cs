/*
 * Shows one prize and can turn it into coupons. SetDeco comes first, since it fills both faces and
 * puts the decoration in front; the caller then runs the routine from PlayOpenTreasureRoutine.
 * During that animation the clip's event returns through OnAnimationEvent to start the sound.
 */
using System.Globalization;

namespace Vantry.Game;

/// <summary>One prize of a draw: the decoration, which a duplicate turns into its coupons.</summary>
public sealed partial class LotteryResultCell : Component, IAnimationListener
{
    public const string OpenTreasureState = "OpenTreasure";

    public static readonly int OpenTreasureKey = Animator.Hash(OpenTreasureState);

    [Authored]
    private Node _rare = null!;

    [Authored]
    private Node _sRare = null!;

    [Authored]
    private Image _decoImage = null!;

    [Authored]
    private ItemIconSprite _image = null!;

    [Authored]
    private Label _count = null!;

    [Authored]
    private Animator _animator = null!;

    [Authored]
    private Node _itemRoot = null!;

    [Authored]
    private Node _decoRoot = null!;

    [Authored]
    private AudioSource _se = null!;

    /// <summary>Whether the coupons show in place of the decoration.</summary>
    public bool ShowsCoupons => _itemRoot.ActiveSelf && !_decoRoot.ActiveSelf;

    public void SetDeco(LotteryResultData result)
    {
        // A prize of another rarity shows neither tag.
        _rare.SetActive(result.Rariry == (int)GachaRarity.Rare);
        _sRare.SetActive(result.Rariry == (int)GachaRarity.SuperRare);
        CacheManager.DecoIconCache.ReplaceIcon(result.DecoId, _decoImage);
        // The coupon face is filled for new decorations too, with a count of 0, but it stays
        // hidden unless the turn is played.
        _image.Replace(ItemType.Coupon, result.CouponId);
        _count.Text = result.CouponCount.ToString(CultureInfo.InvariantCulture);
        _decoRoot.SetActive(true);
        _itemRoot.SetActive(false);
    }

    /// <summary>Turns the decoration into its coupons.</summary>
    public IEnumerator<Wait> PlayOpenTreasureRoutine(bool muteSe)
    {
        // Set before the animation starts because the sound comes later, from the clip's event.
        _se.Mute = muteSe;
        return _animator.PlayToEnd(OpenTreasureKey);
    }

    void IAnimationListener.OnAnimationEvent(string name)
    {
        if (name == SoundCue)
            _se.Play();
    }

    protected override void OnCreate() => _animator.Enabled = false;
}
