/*
 * Shows one reward, either openly or inside a chest, and hands presses on to two callbacks.
 * UpdateItem sets the content and which of the two nodes is active; the chest routines then play
 * animator states, of which the opening one swaps chest for reward. Fading and hiding share the
 * canvas group's alpha, and each first kills the tweens on it, so the latest call wins.
 */
namespace Vantry.Game;

/// <summary>One dropped reward on the result, which may be shut in a treasure chest.</summary>
public sealed partial class ResultDropItem : Component, IPressHandler
{
    private const float PopSeconds = 0.3f;

    [Authored]
    private RewardFrame _reward = null!;

    [Authored]
    private Label _count = null!;

    [Authored]
    private Node _countFrame = null!;

    [Authored]
    private Node _treasureRoot = null!;

    [Authored]
    private Node _itemRoot = null!;

    [Authored]
    private CanvasGroup _canvasGroup = null!;

    [Authored]
    private Animator _animator = null!;

    public Action? OnTouchBegin { get; set; }

    public Action? OnTouchEnd { get; set; }

    public ItemType ItemType { get; private set; }

    public int ItemId { get; private set; }

    public int ItemCount { get; private set; }

    /// <param name="fadeDuration">0 shows it at once.</param>
    public void UpdateItem(ItemType itemType, int itemId, int itemCount, bool isTreasure, float fadeDuration)
    {
        (ItemType, ItemId, ItemCount) = (itemType, itemId, itemCount);
        _reward.ShowDropped(itemType, itemId);
        // A single item goes without its number; the label is set regardless, but its frame stays
        // off.
        _countFrame.SetActive(itemCount > 1);
        _count.SetNumber(itemCount);
        // Chest and reward are set as opposites, so just one of them is active after an update.
        _treasureRoot.SetActive(isTreasure);
        _itemRoot.SetActive(!isTreasure);
        if (fadeDuration > 0)
            FadeIn(fadeDuration);
    }

    /// <summary>Whether the chest is shown, as it is until it has been opened.</summary>
    public bool IsTreasure() => _treasureRoot.ActiveSelf;

    public Image ItemIcon() => _reward.Icon.Image;

    public void FadeIn(float duration)
    {
        // The fade lasts as long as asked, while the pop from half size takes 0.3 s whatever the
        // duration. The pop runs on the node, so killing the canvas group's tweens does not stop
        // it.
        Fade(from: 0, to: 1, duration);
        Node.LocalScale = new Vector2(0.5f);
        Node.TweenScale(1, PopSeconds).WithEase(Ease.BackOut);
    }

    public void FadeOut(float duration) => Fade(from: 1, to: 0, duration);

    public void Hide()
    {
        // A fade still running would otherwise write its own alpha over the 0.
        Tween.KillAll(_canvasGroup);
        _canvasGroup.Alpha = 0;
    }

    public IEnumerator<Wait> PlayOpenTreasureRoutine() => PlayChest(OpenTreasure);

    public IEnumerator<Wait> PlayCloseTreasureRoutine() => PlayChest(CloseTreasure);

    void IPressHandler.OnPointerDown(PointerEvent e) => OnTouchBegin?.Invoke();

    void IPressHandler.OnPointerUp(PointerEvent e) => OnTouchEnd?.Invoke();

    /// <summary>
    /// A cancelled press ends the touch like a release, so whatever began on touch gets its end.
    /// </summary>
    void IPressHandler.OnPointerCancel(PointerEvent e) => OnTouchEnd?.Invoke();

    private void Fade(float from, float to, float duration)
    {
        Tween.KillAll(_canvasGroup);
        _canvasGroup.Alpha = from;
        _canvasGroup.TweenAlpha(to, duration);
    }

    /// <summary>
    /// The name must be that of a state in the chest's controller. The caller gets the routine and
    /// has to run it.
    /// </summary>
    private IEnumerator<Wait> PlayChest(string state) => _animator.PlayToEnd(Animator.Hash(state));
}
