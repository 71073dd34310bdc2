namespace Vantry.Game;

/// <summary>
/// Opens a popup, and holds the routine that yields it until the player presses OK. After a cancel it waits on for
/// ever, so <see cref="OnCanceled"/> has to stop that routine.
/// </summary>
public sealed class WaitPopupOK : WaitCondition
{
    private bool _confirmFinished;

    /// <summary>Opens a message.</summary>
    public WaitPopupOK(string title, string body) => GlobalCanvas.OpenMessage(title, body, Finish);

    /// <summary>Opens a question.</summary>
    public WaitPopupOK(string title, string body, Action? onCanceled)
    {
        OnCanceled = onCanceled;
        GlobalCanvas.OpenConfirm(title, body, Finish, Cancel);
    }

    /// <summary>Opens a question with its own button labels.</summary>
    public WaitPopupOK(string title, string body, Action? onCanceled, string okText, string cancelText)
    {
        OnCanceled = onCanceled;
        GlobalCanvas.OpenConfirm(title, body, Finish, Cancel, okText, cancelText);
    }

    public Action? OnCanceled { get; set; }

    public override bool KeepWaiting => !_confirmFinished;

    private void Finish() => _confirmFinished = true;

    private void Cancel() => OnCanceled?.Invoke();
}
