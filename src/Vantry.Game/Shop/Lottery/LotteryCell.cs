/*
 * Fills one lineup cell, sizes it to its content and runs its glow and its description balloon.
 * SetDeco has to come before OnStart, which measures the name, the info button and the picture
 * that SetDeco put in place. After that the glow repeats without end, while the info button opens
 * the balloon and a tap on the blocker closes it.
 */
namespace Vantry.Game;

/// <summary>One decoration of a gacha's lineup: its picture, name, rarity and, for one that moves, a description.</summary>
public sealed partial class LotteryCell : Component
{
    private const float NameGap = 10;
    private const string ShowState = "Show", HideState = "Hide";

    private RectNode? _thumbnail;

    [Authored]
    private Label _decoName = null!;

    [Authored]
    private Node _rare = null!;

    [Authored]
    private Node _sRare = null!;

    [Authored]
    private Node _rarityNode = null!;

    [Authored]
    private CanvasGroup _alpha = null!;

    [Authored]
    private Image _base = null!;

    [Authored]
    private RectNode _container = null!;

    [Authored]
    private Label _tipsText = null!;

    [Authored]
    private Node _tips = null!;

    [Authored]
    private TouchBlocker _tipsBlocker = null!;

    [Authored]
    private Button _infoButton = null!;

    [Authored]
    private Animator _animator = null!;

    [Authored]
    private Image _light = null!;

    /// <summary>Whether the decoration's picture came with its package.</summary>
    public bool HasThumbnail => _thumbnail is not null;

    public void SetDeco(GachaItemData gachaItem, SharedReference<AssetBundle>? decoAssetBundle)
    {
        var decoId = gachaItem.deco_id;
        _decoName.Text = LocalizeUtil.GetDecoName(decoId);
        _rarityNode.SetActive(gachaItem.rarity != GachaRarity.Common);
        _rare.SetActive(gachaItem.rarity == GachaRarity.Rare);
        _sRare.SetActive(gachaItem.rarity == GachaRarity.SuperRare);
        // A decoration without a master row compares as false and gets no button. PlaceName counts
        // the button only while it is active, so this has to be set first.
        _infoButton.Node.SetActive(MasterData.Instance.Deco.ByID(decoId)?.motion > 0);
        _tipsText.Text = LocalizeUtil.GetDecoDesc(decoId);

        // A null bundle or picture leaves _thumbnail null; the cell then shows no picture and
        // OnStart counts its width as 0.
        var picture = decoAssetBundle?.Value?.Load<Template<Image>>($"DecoGacha{decoId}");
        _thumbnail = picture?.Instantiate(_container).RectNode;
        PlaceName();
    }

    protected override void OnCreate()
    {
        _tips.SetActive(false);
        _infoButton.Clicked += OpenTips;
    }

    protected override void OnStart()
    {
        var thumbnailWidth = _thumbnail is null ? 0 : _thumbnail.Size.X * _thumbnail.LocalScale.X;
        // The cell's padding keeps a long name off its edges.
        var width = MathF.Max(NameRowWidth + (2 * Padding), MathF.Max(thumbnailWidth, MinWidth));
        // The widest need wins: a name of 200 with the button takes 200 + 70 + 24 = 294, which
        // beats the minimum of 240.
        this.Width(width);
        _light.Size(width, width);
        Tween.Value(0, 2, 2, Glow).WithEase(Ease.Linear).Repeat(Tween.Endless).WithTarget(this);
    }

    private float InfoWidth => _infoButton.Node.ActiveSelf ? InfoButtonWidth + NameGap : 0;

    private float NameRowWidth => _decoName.PreferredWidth + InfoWidth;

    /// <summary>Fades the glow out and in again, easing in both ways.</summary>
    private void Glow(float time)
    {
        // Time runs from 0 to 2 and is mirrored at 1: 0.5 and 1.5 both give 0.5, so an alpha of 1
        // - 0.0625 = 0.9375, and 1 gives 0. The tween is linear because the curve is made here.
        var toward = time <= 1 ? time : 2 - time;
        _alpha.Alpha = 1 - (toward * toward * toward * toward);
    }

    /// <summary>Centres the name and the button beside it as a pair.</summary>
    private void PlaceName()
    {
        // With a name 200 wide and the button shown, the name moves to -35 and the button to 30 +
        // 100 - 35 + 10 = 105. The pair then spans -135 to 135. Without the button the name stays
        // at 0.
        var nameX = -InfoWidth / 2;
        _decoName.RectNode.AnchoredPosition = _decoName.RectNode.AnchoredPosition with { X = nameX };
        var buttonX = (InfoButtonWidth / 2) + (_decoName.PreferredWidth / 2) + nameX + NameGap;
        _infoButton.RectNode.AnchoredPosition = _infoButton.RectNode.AnchoredPosition with { X = buttonX };
    }

    private void OpenTips()
    {
        _tips.SetActive(true);
        _tipsBlocker.OnClicked += CloseTips;
        _animator.Play(ShowState);
    }

    private void CloseTips()
    {
        // Unsubscribing at once keeps a second tap during the hide animation from starting another
        // routine.
        _tipsBlocker.OnClicked -= CloseTips;
        StartRoutine(HideTips());
    }

    private IEnumerator<Wait> HideTips()
    {
        _animator.Play(HideState);
        yield return Wait.NextFrame;
        yield return new WaitUntilAnimationFinished(_animator);
        // Switched off only now, since doing it in CloseTips would cut the animation short.
        _tips.SetActive(false);
    }
}
