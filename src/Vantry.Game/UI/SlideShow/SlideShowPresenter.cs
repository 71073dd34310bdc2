/*
 * Steps through the slides by a page index that starts at 0. The view raises an event for each
 * button: Next moves the page on, while Close and OK go to the inherited OnBack, which hides and
 * pops the popup. Each page change passes through ChangeImage, which keeps picture, caption, dots
 * and buttons in step.
 */
namespace Vantry.Game;

/// <summary>Explains hint items in a few slides. Push it, then call <see cref="OnOpen"/>.</summary>
public sealed partial class SlideShowPresenter : UIGroupWindow
{
    private const float SelectedDotScale = 1.2f;

    private int _page;

    [Authored]
    private SlideShowView _view = new();

    [Authored]
    private SlideShowEvent _event = new();

    [Authored]
    private Sprite _selected_column = null!;

    [Authored]
    private Sprite _unselected_column = null!;

    [Authored]
    private Label[] _slide_Text = [];

    [Authored]
    private Image[] _slide_Column = [];

    [Authored]
    private Sprite[] _slide_WhatIsHint_ja = [];

    [Authored]
    private Sprite[] _slide_WhatIsHint_en = [];

    [Authored]
    private Image _slide_WhatIsHintImage = null!;

    // The pictures hold words, and exist in two languages only.
    private Sprite[] Slides =>
        Language.Current == Language.Suffix.Japanese ? _slide_WhatIsHint_ja : _slide_WhatIsHint_en;

    public void OnOpen()
    {
        // The trigger is set directly instead of calling Show, so OnPreShow and OnPostShow are not
        // raised, and the back key is not dropped during this opening animation.
        _view.Animator.SetTrigger(Constant.Animation.Show);
        ChangeImage(page: 0);
    }

    protected override void OnCreate()
    {
        _event.OnBack += OnBack;
        _event.OnNextClicked += OnNextClicked;
    }

    /// <summary>
    /// Stops at the last slide: with three, page 2 gives Min(3, 2) and stays at 2.
    /// </summary>
    private void OnNextClicked() => ChangeImage(Math.Min(_page + 1, Slides.Length - 1));

    private void ChangeImage(int page)
    {
        _page = page;
        _slide_WhatIsHintImage.Sprite = Slides[page];
        foreach (var (index, caption) in _slide_Text.Index())
            caption.Node.SetActive(index == page);
        ChangeColumn(page);

        var isLast = page == Slides.Length - 1;
        _view.OkButton.Node.SetActive(isLast);
        _view.NextButton.Node.SetActive(!isLast);
    }

    private void ChangeColumn(int nowIndex)
    {
        foreach (var (index, dot) in _slide_Column.Index())
        {
            // Each dot is set again, so the one just left returns to its plain sprite and scale 1.
            dot.Sprite = index == nowIndex ? _selected_column : _unselected_column;
            dot.Node.LocalScale = new Vector2(index == nowIndex ? SelectedDotScale : 1);
        }
    }
}
