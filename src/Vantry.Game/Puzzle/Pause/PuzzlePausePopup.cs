/*
 * Runs the pause popup, in which one of two panels shows at a time over a fading backdrop.
 * ShowPause opens the first panel, Switch changes between it and the question, and HidePause
 * closes the popup and raises OnResume once the panel has gone. Switching and closing are routines
 * that wait for animations, and closing takes precedence: once it runs, further switches and
 * closes are ignored.
 */
namespace Vantry.Game;

/// <summary>The panel of a paused play, and the question that stands before giving it up.</summary>
public sealed partial class PuzzlePausePopup : Component
{
    private const float FadeSeconds = 0.2f;

    private Animator? _currentPopup;
    private Routine? _hideRoutine;

    // Until a play words it after its cost, the question is that of a play that cost nothing.
    private string _confirmKey = "pz_giveup_content_none";

    [Authored]
    private Button _resumeButton = null!;

    [Authored]
    private Button _confirmButton = null!;

    [Authored]
    private Button _giveupButton = null!;

    [Authored]
    private Button _continueButton = null!;

    [Authored]
    private Animator _pausePopup = null!;

    [Authored]
    private Animator _confirmPopup = null!;

    [Authored]
    private Label _confirmBody = null!;

    [Authored]
    private CanvasGroup _backGround = null!;

    private PuzzleEvent Event => Node.GetInParents<PuzzleEvent>();

    /// <summary>
    /// Guards the closing routine: a Switch would stop it through StopAllRoutines, and OnResume
    /// would then never be raised.
    /// </summary>
    private bool IsClosing => _hideRoutine is { IsRunning: true };

    /// <summary>Words the question after what the stage has cost to enter.</summary>
    public void SetConfirmBody(ItemType itemType, int itemCount)
    {
        // A cost of 0 falls through to the last case, so a stage that takes 0 hearts is worded as
        // free.
        _confirmKey = itemType switch
        {
            ItemType.Heart when itemCount > 0 => "pz_giveup_content",
            ItemType.SpotKey when itemCount > 0 => "pz_giveup_content_key",
            _ => "pz_giveup_content_none",
        };
        _confirmBody.Text = LocalizedString.Get(_confirmKey);
    }

    public void ShowPause()
    {
        Node.SetActive(true);
        ShowPopup(_pausePopup);
        FadeBackGround(show: true);
    }

    /// <summary>Closes the popup, and then reports that the play goes on.</summary>
    public void HidePause()
    {
        if (IsClosing)
            return;

        // Drops a switch that is still under way, which would otherwise bring up the other panel
        // during the close.
        StopAllRoutines();
        _hideRoutine = StartRoutine(ClosePopup());
        FadeBackGround(show: false);
    }

    public void ShowConfirm() => Switch(_pausePopup, _confirmPopup);

    public void HideConfirm() => Switch(_confirmPopup, _pausePopup);

    /// <summary>
    /// Only reports the choice; the popup stays open, and leaving the play is up to the listener.
    /// </summary>
    public void Giveup() => Event.OnGivenUp?.Invoke();

    public void OnBack()
    {
        if (_currentPopup == _confirmPopup)
            HideConfirm();
        else
            HidePause();
    }

    protected override void OnCreate()
    {
        // Uses the stored key, so a wording set before creation is kept.
        _confirmBody.Text = LocalizedString.Get(_confirmKey);
        _resumeButton.Clicked += HidePause;
        _confirmButton.Clicked += ShowConfirm;
        _giveupButton.Clicked += Giveup;
        _continueButton.Clicked += HideConfirm;
    }

    private void ShowPopup(Animator panel)
    {
        _currentPopup = panel;
        panel.Node.SetActive(true);
        panel.SetTrigger(Constant.Animation.Show);
    }

    private void FadeBackGround(bool show)
    {
        // An unfinished fade would go on changing the same alpha as the new one.
        Tween.KillAll(_backGround);
        _backGround.Alpha = show ? 0 : 1;
        _backGround.TweenAlpha(show ? 1 : 0, FadeSeconds);
    }

    private void Switch(Animator from, Animator to)
    {
        if (IsClosing)
            return;

        StopAllRoutines();
        StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return from.PlayThrough(Constant.Animation.Hide);
            from.Node.SetActive(false);
            // _currentPopup changes only here, after the old panel has gone, so until then OnBack
            // still acts on the panel being left.
            ShowPopup(to);
        }
    }

    private IEnumerator<Wait> ClosePopup()
    {
        // Only the first panel is played out, as OnBack leads from the question to that panel
        // before it can close the popup.
        yield return _pausePopup.PlayThrough(Constant.Animation.Hide);
        Event.OnResume?.Invoke();
        Node.SetActive(false);
    }
}
