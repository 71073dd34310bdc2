namespace Vantry.Game;

/// <summary>A slot that asks for one object, by its name or its silhouette. Without a target it has no card.</summary>
public sealed partial class PuzzleTargetItemInfo : Component
{
    public const float ItemNameSize = 40;
    public const float ItemNameSizeMultiLine = 34;

    private static readonly int s_found = Animator.Hash("Found");

    private Routine? _updateRoutine;

    [Authored]
    private Node _card = null!;

    [Authored]
    private Label _label = null!;

    [Authored]
    private Image _image = null!;

    [Authored]
    public Button HintButton { get; private set; } = null!;

    public string Text
    {
        set
        {
            _label.Text = value;
            _label.FontSize = value.Contains('\n', StringComparison.Ordinal) ? ItemNameSizeMultiLine : ItemNameSize;
            Present(_label, isEmpty: value.Length == 0);
        }
    }

    public Sprite? Image
    {
        set
        {
            _image.Sprite = value;
            Present(_image, isEmpty: value is null);
        }
    }

    /// <summary>Shows the hint-item button for an object, or with no target hides it.</summary>
    public void OfferHint(int itemId)
    {
        HintButton.Get<HintItemId>().HintItem_Id = itemId;
        HintButton.Node.SetActive(itemId != PuzzleModel.NoTarget);
    }

    /// <summary>Ticks the card off, and after a delay turns it over.</summary>
    /// <param name="showNext">Runs while the card cannot be seen, unless another replacement comes first.</param>
    public void Replace(float delay, Action showNext)
    {
        _updateRoutine?.Stop();
        _updateRoutine = StartRoutine(TurnOver(delay, showNext));
    }

    private void Present(Graphic content, bool isEmpty)
    {
        _label.Node.SetActive(content == _label);
        _image.Node.SetActive(content == _image);
        _card.SetActive(!isEmpty);
    }

    private IEnumerator<Wait> TurnOver(float delay, Action showNext)
    {
        var animator = Get<Animator>();
        HintButton.Enabled = false;
        animator.SetTrigger(s_found);
        yield return Wait.Seconds(delay);
        yield return animator.PlayThrough(Constant.Animation.Hide);
        HintButton.Enabled = true;
        showNext();
    }
}
