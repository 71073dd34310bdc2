namespace Vantry.Game;

/// <summary>A message or a question. It takes one answer, and calls back once it is off the stack.</summary>
public sealed partial class CommonPopup : AnimatedGroup
{
    [Authored]
    private Node _ribbon = null!;

    [Authored]
    private Label _title = null!;

    [Authored]
    private Label _body = null!;

    [Authored]
    private Label _okButtonText = null!;

    [Authored]
    private Label? _cancelButtonText;

    public Action? OnOk { get; set; }

    public Action? OnCancel { get; set; }

    [Authored]
    public Button OkButton { get; private set; } = null!;

    [Authored]
    public Button? CancelButton { get; private set; }

    /// <summary>The text on the ribbon. Without one there is no ribbon.</summary>
    public string Title
    {
        get => _title.Text;
        set
        {
            _title.Text = value;
            _ribbon.SetActive(value.Length > 0);
        }
    }

    public string Body
    {
        get => _body.Text;
        set
        {
            _body.Text = value;
            _body.Node.SetActive(value.Length > 0);
        }
    }

    public string OkText
    {
        set => _okButtonText.Text = value;
    }

    /// <summary>Has no effect on a popup without a cancel button.</summary>
    public string CancelText
    {
        set => _cancelButtonText?.Text = value;
    }

    public void Show()
    {
        if (!IsInMotion)
            StartShowing();
    }

    public void Hide()
    {
        if (!IsInMotion)
            StartHiding();
    }

    /// <summary>True already in the frame of an answer, before the animator has begun to hide the popup.</summary>
    public bool IsAnimating() => IsInMotion || Animator.CurrentState.NormalizedTime < 1;

    public void OnOkPushed() => Answer(AudioManager.Instance.DefaultTapSE, () => OnOk?.Invoke());

    public void OnCancelPushed() => Answer(AudioManager.Instance.DefaultHideSE, () => OnCancel?.Invoke());

    /// <summary>Cancels a question, and confirms a message.</summary>
    public override void OnBack()
    {
        if (CancelButton is null)
            OnOkPushed();
        else
            OnCancelPushed();
    }

    public void DisableButton()
    {
        OkButton.Enabled = false;
        CancelButton?.Enabled = false;
    }

    public void ResetText() => Title = Body = "";

    public void ResetButton() =>
        (OkText, CancelText) = (LocalizedString.Get("ui_ok"), LocalizedString.Get("ui_cancel"));

    public void ResetCallback() => OnOk = OnCancel = null;

    public void OnReset()
    {
        ResetCallback();
        ResetButton();
    }

    protected override void OnCreate()
    {
        OkButton.Clicked += OnOkPushed;
        CancelButton?.Clicked += OnCancelPushed;
        ResetText();
        ResetButton();
    }

    private void Answer(AudioClip? sound, Action callback)
    {
        if (IsAnimating())
            return;

        AudioManager.Instance.PlaySE(sound);
        OnPoppedFromStack += callback;
        DisableButton();
        Hide();
    }
}
