namespace Vantry.Game;

/// <summary>
/// Tells the player when the disk has refused a save. That cut short whatever was saving, so the game then returns to
/// the title, which keeps the progress in memory and saves it at the next tap.
/// </summary>
public sealed class SaveFailureNotice : Component
{
    private bool _hasFailed;
    private Routine? _notice;

    protected override void OnCreate() => App.Failed += OnFailed;

    protected override void OnDestroy() => App.Failed -= OnFailed;

    protected override void OnUpdate()
    {
        if (_hasFailed && _notice is not { IsRunning: true })
            _notice = StartRoutine(Tell());
        _hasFailed = false;
    }

    private static IEnumerator<Wait> Tell()
    {
        // A scene whose set-up was cut short would never take its loading view away.
        yield return Wait.Until(() => !GlobalCanvas.IsTransitioning);
        GlobalCanvas.HideLoading();

        var popup = Presenter.OpenMessageWithLocalizedKey("ti_save_error_title", "ti_save_unwritable_body");
        if (GlobalCanvas.IsCurrentScene(SceneName.Title))
        {
            yield return Wait.Until(() => popup.IsDestroyed);
            yield break;
        }

        popup.OkText = LocalizedString.Get("ti_save_error_return");
        yield return Wait.Until(() => popup.IsDestroyed);
        GlobalCanvas.Transition(SceneName.Title);

        // The scene may try to save as it ends, which is no news.
        yield return Wait.Until(() => !GlobalCanvas.ExistLoading());
    }

    private void OnFailed(Exception exception) => _hasFailed |= LocalData.IsFileError(exception);
}
