namespace Vantry.Game;

/// <summary>The town under the logo. It takes no taps until its entrance has played.</summary>
public sealed partial class TitleView : Component
{
    private const string Loading = nameof(Loading);

    private static readonly int s_nowLoading = Animator.Hash(Loading);

    [Authored]
    private Button _screenButton = null!;

    [Authored]
    private Button _supportMenuButton = null!;

    [Authored]
    private Animator _tapToStart = null!;

    [Authored]
    private Label _appVersion = null!;

    [Authored]
    private Label _userId = null!;

    private TitleEvent Event => field ??= Node.GetInParents<TitleEvent>();

    /// <summary>Turns the invitation to tap into word that the game is loading, and back.</summary>
    public void UpdateTapToStart(bool connecting) => _tapToStart.SetBool(s_nowLoading, connecting);

    protected override void OnCreate()
    {
        _appVersion.Text = LocalizedString.ReplaceWithKey("ti_app_version", "version", App.Device.AppVersion);
        _userId.Text = UserData.HasAccount
            ? LocalizedString.ReplaceWithKey("ti_user_id", "id", UserData.Instance.ID)
            : "";
        StartRoutine(Enter());
    }

    // At launch the font manager is made only after the first scene.
    protected override void OnStart()
    {
        foreach (var label in Node.FindAllInChildren<Label>(includeHidden: true))
            FontManager.Instance?.ApplyLocalizedFont(label, adjustFontSize: true);
    }

    private IEnumerator<Wait> Enter()
    {
        var animator = Get<Animator>();
        animator.Play(Constant.Animation.Show);
        yield return Wait.NextFrame;
        yield return new WaitUntilAnimationFinished(animator);

        _screenButton.Clicked += () => Event.OnScreenClicked?.Invoke();
        _supportMenuButton.Clicked += () => Event.OnSupportMenu?.Invoke();
        Get<CanvasGroup>().CatchesPointer = true;
        Event.OnFadeFinished?.Invoke();
    }
}
